namespace Strutnova.Workbench.Music;

/// <summary>The tracks of an arrangement.</summary>
internal enum Role
{
    Verse,
    Hook,
    Harmony,
    Chords,
    Pad,
    Arp,
    Bass,
    Kick,
    Snare,
    Hats,
    Shaker,
    Toms,
    Cymbal,
    Riser,
}
