using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.UI;

/// <summary>The booth with the live model. A drag turns her, and the camera moves in on whatever is being chosen.</summary>
public sealed class FittingRoom : CanvasBehaviour
{
    private const float DegreesPerUnit = -0.45f;
    private const float MoveSeconds = 0.45f;
    private const float FacingPlayer = 180;

    // The whole figure. Scaling both together keeps her soles on the podium.
    private const float ViewCentre = 3.8f;
    private const float ViewHeight = 9.5f;

    // Close up, a turned foot comes nearer the camera and so lower in the picture; this keeps it off the booth's edge.
    private const float CloseUpDrop = 0.15f;

    private ModelStage stage = null!;
    private Transform podium = null!;
    private Vector3 podiumScale;
    private CanvasParticles sparkles = null!;
    private (string, string, string?) outfit;
    private float view = 1;

    public PlayerCharacter Model { get; private set; } = null!;

    public DragRotationObject Turntable { get; private set; } = null!;

    public static FittingRoom Build(float width, float height)
    {
        var stage = Stage(width, height);
        var room = Showcase(stage).Owner.Add<FittingRoom>();
        (room.stage, room.Model) = (stage, stage.AddCharacter());
        room.Turntable = stage.Owner.Add(new DragRotationObject { Target = stage.Stand, Direction = Vector3.Up * DegreesPerUnit });
        room.podium = room.Transform.FindDeep(PodiumName)!;
        room.podiumScale = room.podium.LocalScale;
        room.Zoom(1);
        return room.With(room.sparkles = Sparkles(height * 0.8f, Color.White));
    }

    /// <param name="character">The model's id.</param>
    /// <param name="heels">The id of her shoes.</param>
    /// <param name="wings">Null for none.</param>
    /// <param name="pose">The state that her animator plays, if it is to change.</param>
    public void Dress(string character, string heels, string? wings, string? pose)
    {
        if (outfit == (character, heels, wings))
        {
            return;
        }

        outfit = (character, heels, wings);
        Model.CreateNewCharater(character, heels, wings);
        sparkles.Play();
        if (pose is not null)
        {
            Model.characterRenderer?.Animator?.Play(pose);
        }
    }

    /// <summary>Shoes are seen close up and from the side, wings from behind.</summary>
    public void Present(ItemType type)
    {
        var (zoom, turn) = type switch
        {
            ItemType.Heels => (0.28f, 55),
            ItemType.Wings => (1, 165),
            _ => (1, 0),
        };
        var (from, to) = (stage.Stand.LocalRotation, Quaternion.Euler(0, FacingPlayer + turn, 0));
        Tween.KillAll(this);
        Tween.Value(view, zoom, MoveSeconds, Zoom).Eased(Ease.OutCubic).Unscaled().For(this);
        Tween.Value(0, 1, MoveSeconds, share => stage.Stand.LocalRotation = Quaternion.Slerp(from, to, share))
            .Eased(Ease.OutCubic).Unscaled().For(this);
    }

    protected override void OnDisable() => outfit = default;

    private void Zoom(float share)
    {
        view = share;
        stage.Aim((ViewCentre * share) - (CloseUpDrop * (1 - share)), ViewHeight * share);
        podium.LocalScale = podiumScale / MathF.Cbrt(share);
    }
}
