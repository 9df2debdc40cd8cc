namespace Strutnova.Game.Foundation;

/// <summary>One row of the challenge table. The field names are its column names.</summary>
public sealed record CatwalkChallengeSongData
{
    /// <summary>A decimal number, which is how analytics sends it.</summary>
    public string ID = "";
    public int unlockLevel;
    public string challengeName = "";
    public string songName = "";
    public string author = "";
    public int version;
    public string mp3 = "";
    public string content = "";
    public string mp3Full = "";
    public string contentFull = "";
    public int unlockType;

    /// <summary>The diamonds that a paid start costs.</summary>
    public int unlockValue;
    public float speed;
    public float stepSpeed;
    public float increaseSpeed;
    public float maxSpeed;
    public int theme;
    public string urlAvatar = "";

    /// <summary>"Easy", "Medium", or anything else for hard.</summary>
    public string mode = "";
    public int rewardAmount;
    public int playCost;
    public int songLocation;

    /// <summary>0 easy, 1 medium, 2 hard.</summary>
    public int Difficulty => mode switch
    {
        "Easy" => 0,
        "Medium" => 1,
        _ => 2,
    };
}
