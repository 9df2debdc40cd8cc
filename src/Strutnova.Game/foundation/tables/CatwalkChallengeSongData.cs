namespace Strutnova.Game.Foundation;

/// <summary>One row of the challenge table. The field names are its column names.</summary>
public sealed class CatwalkChallengeSongData : SongEntry
{
    public int unlockLevel;
    public string challengeName = "";
    public int theme;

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

    /// <summary>A copy of the row, to hold apart from the table.</summary>
    public CatwalkChallengeSongData Copy() => (CatwalkChallengeSongData)MemberwiseClone();
}
