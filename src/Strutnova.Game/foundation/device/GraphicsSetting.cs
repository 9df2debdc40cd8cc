using Strutnova.Game.Framework;

namespace Strutnova.Game.Foundation;

/// <summary>The launch's graphics level: the boot sets it from the record, the settings screen changes it, the scenery and the
/// resolution follow it.</summary>
public static class GraphicsSetting
{
    private static readonly PerLaunch<Setting<GraphicSlide.STATE>> level = new(() => new Setting<GraphicSlide.STATE>(default));

    public static Setting<GraphicSlide.STATE> Level => level.Value;
}
