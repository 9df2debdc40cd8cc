namespace Strutnova.Game.Foundation;

/// <summary>A finished song with its best star count.</summary>
public sealed class SongInfoData
{
    public string id = "";
    public int stars;
    public int score;
}
