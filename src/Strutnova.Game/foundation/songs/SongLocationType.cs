namespace Strutnova.Game.Foundation;

/// <summary>The screen on which a song was listed.</summary>
public enum SongLocationType
{
    HOME,
    DISCOVER,
    RESULT,
}
