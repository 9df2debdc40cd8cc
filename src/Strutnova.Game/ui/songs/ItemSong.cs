namespace Strutnova.Game.UI;

/// <summary>The cell of one song.</summary>
public sealed class ItemSong : Behaviour // TODO(#13)
{
    public SongData songData { get; private set; } = null!;
}
