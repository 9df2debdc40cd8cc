/*
 * Layers a bright star with sparkles over an empty one and animates only the bright layer. All
 * stars share one controller, while each animator holds its own isActive flag. Setting the flag
 * moves a star from the inactive clip to the active one without a fade.
 */
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Presentation;

/// <summary>A star that lights up with a jump and a burst of sparkles.</summary>
public static class StarView
{
    public const string Inactive = "Star_InActive";
    public const string Active = "Star_Active";

    /// <summary>The animator's note that it has been lit.</summary>
    public const string IsActive = "isActive";

    private const string Lit = "Lit";

    /// <summary>
    /// The clips find the bright layer by the name Lit. It starts hidden, so the active clip has to
    /// switch it on as well as scale it from 0.3 through 1.5 and 0.92 to 1.
    /// </summary>
    private static readonly AnimatorController Controller = new AnimatorController()
        .State(new AnimationClip(Inactive, 0.1f).Scale(Lit, _ => Vector3.Zero).Drive(Lit, (star, _) => star.Owner.SetActive(false)))
        .State(new AnimationClip(Active, 0.45f)
            .Scale(Lit, (0, new Vector3(0.3f)), (0.16f, new Vector3(1.5f)), (0.32f, new Vector3(0.92f)), (0.45f, Vector3.One))
            .Rotation(Lit, (0, new Vector3(0, 0, 50)), (0.3f, Vector3.Zero))
            .Drive(Lit, (star, _) => star.Owner.SetActive(true)))
        .Transition(Inactive, Active, IsActive, fade: 0);

    public static Animator Build(float size)
    {
        var animator = Picture(Icon.StarEmpty, size)
            .With(Picture(Icon.Star, size).With(Sparkles(size * 2.2f, count: 8)).Named(Lit).Hidden())
            .Owner.Add<Animator>();
        (animator.UsesRealTime, animator.Controller) = (true, Controller);
        return animator;
    }
}
