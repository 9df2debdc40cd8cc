namespace Strutnova.Game.Content;

/// <summary>What the generator reads of the song: it spawns a few seconds ahead of where the music has got to.</summary>
public interface ITrackMusic
{
    bool IsPlaying { get; }

    float Duration { get; }

    /// <summary>Where the music is, or 0 while it is stopped.</summary>
    float Time { get; }

    float Volume { get; }

    /// <summary>Where the music is, stopped or not.</summary>
    float TimePlayed { get; }
}
