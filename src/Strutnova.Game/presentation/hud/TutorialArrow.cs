using Strutnova.Game.Content;
using Strutnova.Game.WidgetKit;

namespace Strutnova.Game.Presentation;

/// <summary>An arrow that bounces over a pick-up during the first level.</summary>
public sealed class TutorialArrow : ItemBase
{
    private const float HighPoint = 6.5f;
    private const float LowPoint = 5.65f;
    private const float BounceSeconds = 0.5f;

    public static readonly Template<TutorialArrow> Template = new(() =>
    {
        var arrow = new SceneObject(PoolNames.TutorialArrows).Add<TutorialArrow>();
        var sign = Canvas.CreateInWorld("Arrow", arrow.Transform, new Vector2(100), worldUnitsPerUnit: 0.032f);
        sign.Owner.Add<Image>().Sprite = Icon.Arrow.Sprite();
        arrow.itemRenderer = sign.Owner;
        return arrow;
    });

    protected override void OnEnable()
    {
        if (itemRenderer?.Transform is { } arrow)
        {
            arrow.KillTweens();
            arrow.LocalPosition = arrow.LocalPosition.WithY(HighPoint);
            arrow.TweenLocalPosition(Axis.Y, LowPoint, BounceSeconds).Eased(Ease.InOutSine).Yoyo();
        }
    }

    protected override void OnDisable() => itemRenderer?.Transform.KillTweens();

    // An arrow over a pick-up that she has passed has nothing more to point at, and on its way out of sight it would sweep,
    // huge, through the camera behind her.
    protected override void OnFrame()
    {
        base.OnFrame();
        if (itemRenderer is { } sign && TrackPorts.LivePlayer?.Transform is { } runner)
        {
            sign.SetActive(Transform.Position.Z > runner.Position.Z);
        }
    }
}
