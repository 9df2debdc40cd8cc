/*
 * Shows a wrench popup that hides when closed and then calls OnClose, if its data has one.
 */
namespace Strutnova.Game.UI;

/// <summary>The prize of a won race.</summary>
public sealed class BattleModeResult : UnbuiltScreen
{
    public static readonly Template<BattleModeResult> Template = StandIn<BattleModeResult>(data => ((Data?)data)?.OnClose?.Invoke()); // TODO(#14)

    public sealed class Data
    {
        public SongData? songData;
        public Action? OnClose;
    }
}
