namespace Strutnova.Game.Content;

/// <summary>The settings of every run that the track reads.</summary>
public interface ITrackSettings
{
    /// <summary>Whether pick-ups stand in their own lanes or all in the middle.</summary>
    bool RandomLanes { get; }

    /// <summary>How many of the next heels still point the way for a new player.</summary>
    int TutorialArrows { get; set; }
}
