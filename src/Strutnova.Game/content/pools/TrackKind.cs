namespace Strutnova.Game.Content;

/// <summary>Who asks for a kind's pool when a run is prepared.</summary>
public enum KindPools
{
    /// <summary>Every theme lists it among its pools.</summary>
    EveryTheme,

    /// <summary>The run asks for it itself, whatever the theme (<c>RunPools</c> names it).</summary>
    EveryRun,
}

/// <summary>
/// One kind of track object: the code a level places it by, the template its pool is made of, how many are made before play,
/// and who asks for the pool. The converter, the pools and the test levels all read it from here.
/// </summary>
public sealed record TrackKind(string Code, Template Template, int Ahead, KindPools Pools = KindPools.EveryTheme)
{
    /// <summary>
    /// The level editor's name for a mark that puts one of these in its lane, with nothing more to read from the note. Kinds that
    /// read the note's values (holes, jumps, slopes, stairs, platforms, rails and bridges) have a rule of their own in the converter.
    /// </summary>
    public string? EditorName { get; init; }

    /// <summary>Whether the object placed by <see cref="EditorName"/> carries the note's obstacle cells along.</summary>
    public bool CarriesCells { get; init; } = true;

    /// <summary>The pool it is taken from; the code itself unless another name was given.</summary>
    public string Pool { get; init; } = Code;

    public PoolInfo ToPool() => new(Pool, Template, Ahead);
}
