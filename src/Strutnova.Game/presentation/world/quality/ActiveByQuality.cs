/*
 * Compares the graphics setting with its own threshold on the first frame and after a change, and
 * switches all its targets together.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;

namespace Strutnova.Game.Presentation;

/// <summary>Shows its targets from a graphics setting upwards. The two night themes never show them.</summary>
public sealed class ActiveByQuality : Behaviour
{
    public GraphicSlide.STATE quality = GraphicSlide.STATE.high;
    public List<SceneObject> targets = [];

    public void RefreshTargets(GraphicSlide.STATE setting)
    {
        // Without the services or a current song the pattern fails, which counts as day.
        var isNight = GlobalServices.Exists && GlobalServices.Instance.CurrentSong is { theme: 3 or 4 };
        foreach (var target in targets.Where(target => target != null))
        {
            target.SetActive(setting >= quality && !isNight);
        }
    }

    protected override void OnFirstFrame()
    {
        RefreshTargets(GameManager.GraphicSetting);
        // Lasts until destruction, so that a change also reaches the targets while this object is
        // switched off.
        SubscribeUntilDestroyed(
            RefreshTargets,
            handler => GameManager.OnGraphicSettingChanged += handler,
            handler => GameManager.OnGraphicSettingChanged -= handler);
    }
}
