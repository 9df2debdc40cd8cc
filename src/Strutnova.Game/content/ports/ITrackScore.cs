namespace Strutnova.Game.Content;

/// <summary>What the pick-ups count towards: the run's score and diamonds, and the missions.</summary>
public interface ITrackScore
{
    void AddScore(int score);

    void AddDiamond(int diamonds);

    /// <summary>The player picked up a heel of her own.</summary>
    void HeelCollected();
}
