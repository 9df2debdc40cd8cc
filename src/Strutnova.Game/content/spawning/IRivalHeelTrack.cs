namespace Strutnova.Game.Content;

/// <summary>What putting out the rivals' heels needs of the generator: the switches, the rivals, and heels to place.</summary>
public interface IRivalHeelTrack
{
    /// <summary>Whether there is a rival at all, and further rivals in a race.</summary>
    bool RivalsOn { get; }

    bool MoreRivalsOn { get; }

    ITrackRivals Rivals { get; }

    /// <summary>How far along the player is.</summary>
    float RunnerZ { get; }

    /// <summary>The lanes that holes take away at a note, or null.</summary>
    List<int>? BlockedLanes(int noteId);

    /// <summary>A rival's heel of these heels for the note of a player's heel, set up and listed; null when there is none.</summary>
    Collectable? TakeRivalHeel(string shoeId, LevelBuilder.ObjectInfo info);

    void Place(ItemBase item, LevelBuilder.ObjectInfo info, Vector3 position, int loop);
}
