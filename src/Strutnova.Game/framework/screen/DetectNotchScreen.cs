/*
 * Moves and resizes its RectTransform once, on the first frame, by the difference between the
 * whole screen and the safe area, and then raises OnSizeChanged. On any other kind of transform it
 * adjusts nothing and raises nothing, but isInitialized still becomes true.
 */
namespace Strutnova.Game.Framework;

/// <summary>Pulls its rectangle in from an edge of the screen that something covers.</summary>
public sealed class DetectNotchScreen : Behaviour
{
    private const float PortraitShare = 0.25f;
    private const float PortraitShift = 0.375f;
    private const float PortraitShrink = 1.25f;

    private static readonly PerLaunch<Action?> sizeChanged = new();

    public NotchScreenOrientaton GameOrientation = NotchScreenOrientaton.Portrait;
    public Vector3 offset;
    public bool isInitialized;

    public static Action? OnSizeChanged { get => sizeChanged.Value; set => sizeChanged.Value = value; }

    protected override void OnFirstFrame()
    {
        if (Transform is RectTransform rect)
        {
            var covered = Screen.Size - NotchScreenUtils.GetAreaSafe();
            // Used in portrait only. With 80 covered and no offset the inset is 80 * 0.25 = 20, so
            // the anchored Y becomes -7.5 and the Y size delta -25.
            var inset = covered.Y * PortraitShare + offset.Y;
            (rect.AnchoredPosition, rect.SizeDelta) = GameOrientation == NotchScreenOrientaton.Portrait
                ? (rect.AnchoredPosition with { Y = -PortraitShift * inset }, rect.SizeDelta with { Y = -PortraitShrink * inset })
                : (rect.AnchoredPosition with { X = 0 }, new Vector2(-covered.X, rect.SizeDelta.X));
            OnSizeChanged?.Invoke();
        }

        isInitialized = true;
    }
}
