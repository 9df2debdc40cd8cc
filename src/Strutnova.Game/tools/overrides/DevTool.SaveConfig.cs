using Strutnova.Game.Foundation;

namespace Strutnova.Game.Tools;

public sealed partial class DevTool
{
    /// <summary>The developer's overrides as the tool stores them: the fields are the boot's, so the game reads them below the tool.</summary>
    public sealed class SaveConfig : OverrideRecord;
}
