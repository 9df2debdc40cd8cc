namespace Strutnova.Game.Content;

/// <summary>What the set-up of pieces needs of the generator: the level, the track's measures, and objects to place.</summary>
public interface IPieceTrack
{
    LevelContent Level { get; }

    LevelBuilder Layout { get; }

    /// <summary>The pass of the endless mode that is played now.</summary>
    int Loop { get; }

    /// <summary>Whether each note's number is shown beside the track, for whoever writes levels.</summary>
    bool ShowsNoteNumbers { get; }

    /// <summary>Where along the track the runner is at a song time of a pass.</summary>
    float TrackZ(float time, int loop);

    /// <summary>How far the runner comes in so many seconds of the pass played now.</summary>
    float Distance(float seconds);

    /// <summary>The object for a code, set up and listed; null when there is none.</summary>
    ItemBase? Take(string code);

    /// <summary>Puts an object out at a place, to be forgotten when it goes back to its pool.</summary>
    void Place(ItemBase item, LevelBuilder.ObjectInfo info, Vector3 position, int loop);

    /// <summary>Puts a note's number out at a distance along the track; the next is put out when it goes back to its pool.</summary>
    void PlaceLabel(ItemBase label, LevelBuilder.ObjectInfo info, float z, int loop);
}
