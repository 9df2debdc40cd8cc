namespace Strutnova.Game.UI;

/// <summary>Says when the song list will open.</summary>
public sealed class LockedSongListPopup : UnbuiltScreen
{
    public static readonly Template<LockedSongListPopup> Template = StandIn<LockedSongListPopup>(); // TODO(#14)
}
