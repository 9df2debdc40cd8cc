namespace Strutnova.Game.UI;

/// <summary>The list of all songs.</summary>
public sealed class SongListPopup : UnbuiltScreen
{
    public static readonly Template<SongListPopup> Template = StandIn<SongListPopup>(); // TODO(#13)
}
