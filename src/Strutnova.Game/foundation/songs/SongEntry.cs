namespace Strutnova.Game.Foundation;

/// <summary>
/// What the song tables and the challenge table say alike of a song: who it is, where its music and its level lie, what it costs to
/// start and how fast it runs. The field names are the tables' column names.
/// </summary>
public abstract class SongEntry
{
    /// <summary>A challenge's is a decimal number, which is how analytics sends it.</summary>
    public string ID = "";
    public string songName = "";
    public string author = "";
    public int version;

    // Addresses of the music and the level file, then of their long versions.
    public string mp3 = "";
    public string content = "";
    public string mp3Full = "";
    public string contentFull = "";

    /// <summary>An <see cref="UnlockType"/> value.</summary>
    public int unlockType;

    /// <summary>What the unlock takes; for a challenge, the diamonds that a paid start costs.</summary>
    public int unlockValue;
    public float speed;

    /// <summary>Steps to a beat.</summary>
    public float stepSpeed;

    /// <summary>By how much each loop of the endless mode multiplies the speed, up to <see cref="maxSpeed"/>.</summary>
    public float increaseSpeed;
    public float maxSpeed;
    public string urlAvatar = "";
}
