/*
 * Keeps a column of one picture and two labels hidden until it is activated. OnEnable then replays
 * the pop-in and schedules Deative, which switches the same object off after 3 seconds.
 */
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Presentation;

/// <summary>Announces each lap of the endless mode: its words pop in, two at a time, and it puts itself away again.</summary>
public sealed class EndlessTextFX : Behaviour
{
    private const float ScaleSeconds = 0.5f;
    private const float RevealDelay = 5;
    private const float ShownSeconds = 3;

    public SceneObject? target;

    public static EndlessTextFX Build()
    {
        var words = Column(0, Picture(Icon.Infinity, 150), Label.Key("ENDLESS").Golden(104), Label.Key("SPEED_UP").Outlined(56))
            .Named("Endless");
        return words.Owner.Add(new EndlessTextFX { target = words.Hidden().Owner });
    }

    public void DoAnim()
    {
        foreach (var (index, child) in Transform.Children.Index())
        {
            // Completing a running pop-in first restores the child's full size; otherwise the
            // scale read next could be a half-grown one, and would stick.
            child.KillTweens(complete: true);
            var scale = child.LocalScale;
            child.LocalScale = Vector3.Zero;
            // Integer division makes the pairs: children 0 and 1 start at once, child 2 after 1
            // second.
            child.TweenScale(scale, ScaleSeconds).Eased(Ease.OutBack).Delayed(index / 2);
        }
    }

    public IEnumerator StartReveal()
    {
        yield return Wait.Seconds(RevealDelay);
        DoAnim();
    }

    public void Deative() => target?.SetActive(false);

    protected override void OnEnable()
    {
        DoAnim();
        After(ShownSeconds, Deative);
    }
}
