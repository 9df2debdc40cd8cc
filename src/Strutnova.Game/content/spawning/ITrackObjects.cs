namespace Strutnova.Game.Content;

/// <summary>
/// How the generator's parts put objects on the track: out of their pools, set up for their notes, listed while they are in play,
/// and forgotten as they go back.
/// </summary>
public interface ITrackObjects
{
    /// <summary>The objects in play other than pieces of the map.</summary>
    List<ItemBase> Items { get; }

    /// <summary>The pieces of the map in play, oldest first.</summary>
    List<ItemBase> Pieces { get; }

    /// <summary>The object for a code, set up for its note when it has one, and listed; null when there is none or its note is unusable.</summary>
    ItemBase? Take(string? code, LevelBuilder.ObjectInfo? info);

    /// <summary>An object out of a pool by its name, set up for a note and listed; null when there is none.</summary>
    ItemBase? TakeFrom(string pool, string name, LevelBuilder.ObjectInfo info);

    /// <summary>Puts an object out at a place, to be forgotten when it goes back to its pool.</summary>
    void Place(ItemBase item, LevelBuilder.ObjectInfo info, Vector3 position, int loop);

    /// <summary>Has an object forgotten when it goes back to its pool.</summary>
    void Watch(ItemBase item);
}
