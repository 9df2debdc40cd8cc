namespace Strutnova.Game.Content;

/// <summary>What the spawning of the map needs of the generator: the layout, where the track starts, and pieces from their pools.</summary>
public interface IMapTrack
{
    LevelBuilder Layout { get; }

    /// <summary>The pass of the endless mode that is played now.</summary>
    int Loop { get; }

    /// <summary>The song time up to which the track should stand by now.</summary>
    float Horizon { get; }

    /// <summary>Where song time 0 lies.</summary>
    Vector3 StartPosition { get; }

    /// <summary>What the pieces face, so that they can tell when they are out of sight.</summary>
    Transform Target { get; }

    /// <summary>How far the bridges and rails of the pieces so far pull each song time back.</summary>
    DistanceCorrections Corrections { get; }

    /// <summary>The pieces in play.</summary>
    List<ItemBase> Pieces { get; }

    /// <summary>How far along the track a song time lies, before the corrections.</summary>
    float Distance(float time, int loop);

    /// <summary>The piece for a note, set up and listed; null when there is none or its note is unusable.</summary>
    ItemBase? Take(LevelBuilder.ObjectInfo info);

    /// <summary>Has a new piece watched by the endless mode, which starts its next pass from the right one.</summary>
    void Watch(MapItemBase piece);

    /// <summary>Tells of a piece laid out and joined to the one before, for the first rail's hint.</summary>
    void Placed(MapItemBase piece);
}
