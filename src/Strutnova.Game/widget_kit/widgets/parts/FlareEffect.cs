/*
 * Enabling puts flare1 on show, and OnFrame then swaps the pair whenever game time has passed
 * switchTime, which each swap moves on by interval.
 */
namespace Strutnova.Game.WidgetKit;

/// <summary>Shows two objects by turns.</summary>
public sealed class FlareEffect : Behaviour
{
    public SceneObject flare1 = null!;
    public SceneObject flare2 = null!;
    public float interval = 0.5f;

    private float switchTime;

    protected override void OnEnable() => ShowFirst(true);

    protected override void OnFrame()
    {
        if (Clock.Time > switchTime)
        {
            // flare1's own active flag tells whose turn it is.
            ShowFirst(!flare1.ActiveSelf);
            switchTime = Clock.Time + interval;
        }
    }

    private void ShowFirst(bool first)
    {
        flare1.SetActive(first);
        flare2.SetActive(!first);
    }
}
