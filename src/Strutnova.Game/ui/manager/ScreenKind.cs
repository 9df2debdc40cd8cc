using Strutnova.Game.WidgetKit;
using static Strutnova.Game.UI.GUIManager.GUILayer;

namespace Strutnova.Game.UI;

/// <summary>What screens of one kind share: their layer, and how they come and go.</summary>
public sealed record ScreenKind(int SortingOrder, AnimationClip? Show = null, AnimationClip? Hide = null)
{
    private static readonly AnimationClip FadeIn = Fade("FadeIn", 0.18f, progress => progress);
    private static readonly AnimationClip FadeOut = Fade("FadeOut", 0.14f, progress => 1 - progress);

    private static readonly AnimationClip PopIn = Fade("PopIn", 0.28f, progress => MathF.Min(1, progress * 2.5f))
        .Scale(Widgets.PanelName, progress => new Vector3(float.Lerp(0.7f, 1, Ease.OutBack.Evaluate(progress))));

    private static readonly AnimationClip PopOut = Fade("PopOut", 0.12f, progress => 1 - progress)
        .Scale(Widgets.PanelName, progress => new Vector3(float.Lerp(1, 0.88f, progress)));

    /// <summary>The hub, the menu and the HUDs, which are there at once.</summary>
    public static readonly ScreenKind Base = new(DEFAULT);

    public static readonly ScreenKind Page = new(POPUP / 2, FadeIn, FadeOut);
    public static readonly ScreenKind Popup = new(POPUP, PopIn, PopOut);

    /// <summary>A popup that opens over another.</summary>
    public static readonly ScreenKind FollowUp = new(POPUP * 2, PopIn, PopOut);

    public static readonly ScreenKind Message = new(MESSAGE, PopIn, PopOut);
    public static readonly ScreenKind Loading = new(LOADING);

    private static AnimationClip Fade(string name, float seconds, Func<float, float> alpha) =>
        new AnimationClip(name, seconds).Drive(AnimationClip.Self, (root, progress) => root.Get<CanvasGroup>()!.Alpha = alpha(progress));
}
