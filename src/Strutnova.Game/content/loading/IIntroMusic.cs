namespace Strutnova.Game.Content;

/// <summary>The music that a new player's first song opens with, fetched beside the song when it is not here yet.</summary>
public interface IIntroMusic
{
    /// <summary>Whether the song being loaded opens with it and it has not been fetched.</summary>
    bool IsMissing { get; }

    string Url { get; }

    void Keep(AudioClip clip, string path);
}
