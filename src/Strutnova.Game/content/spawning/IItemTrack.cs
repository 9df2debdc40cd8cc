namespace Strutnova.Game.Content;

/// <summary>What the spawning of items needs of the generator: the layout, the music, the map under them, and objects to place.</summary>
public interface IItemTrack
{
    LevelBuilder Layout { get; }

    /// <summary>The pass of the endless mode that is played now.</summary>
    int Loop { get; }

    /// <summary>The song time up to which the track should stand by now.</summary>
    float Horizon { get; }

    /// <summary>Whether the music plays loud enough for items to be put out ahead of it.</summary>
    bool MusicAudible { get; }

    /// <summary>Where song time 0 lies.</summary>
    Vector3 StartPosition { get; }

    /// <summary>Whether the level's rewards come from the stages, rather than from pairs to try on.</summary>
    bool StageProgression { get; }

    ITrackOffers Offers { get; }

    /// <summary>Where along the track the runner is at a song time of a pass.</summary>
    float TrackZ(float time, int loop);

    /// <summary>Lays the map out up to a song time, since where an item stands depends on every bridge and rail before it.</summary>
    void SpawnMapUntil(float time, int loop);

    /// <summary>The object for a code and its note, set up and listed; null when there is none or its note is unusable.</summary>
    ItemBase? Take(string code, LevelBuilder.ObjectInfo info);

    /// <summary>Puts an object out at a place, and what goes along with it.</summary>
    void Place(ItemBase item, LevelBuilder.ObjectInfo info, Vector3 position, int loop);
}
