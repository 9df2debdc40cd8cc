using static Strutnova.Game.UI.Widgets;

namespace Strutnova.Game.UI;

/// <summary>The button that leads back to the marker, at the edge of the map beyond which she stands.</summary>
public sealed class SagaMarkerIndicator : OffScreenIndicator
{
    private const float EdgeDistance = 84;

    private Image arrow = null!;

    public static SagaMarkerIndicator Build(RectTransform marker, Action onClick)
    {
        var indicator = RoundButton("FindMe", Tone.Primary, onClick, Icon.Person, 156).Owner.Add(new SagaMarkerIndicator { Target = marker });
        return indicator.With(indicator.arrow = Picture(Icon.Down, 84));
    }

    public override void Show(Rect screen)
    {
        var isAbove = GetTargetRect().Y > screen.Center.Y;
        var edge = isAbove ? Anchor.Top : Anchor.Bottom;
        this.At(edge, 0, EdgeDistance);
        arrow.Around(edge, 0, -Space.S).Sprite = (isAbove ? Icon.Up : Icon.Down).Sprite();
        base.Show(screen);
    }
}
