namespace Strutnova.Workbench.Music;

/// <summary>The sections that a song's form is made of.</summary>
internal enum SectionKind
{
    /// <summary>Two bars of the chorus's chords, without a tune.</summary>
    Intro,
    Verse,

    /// <summary>Swells into a chorus, and leaves its last beat empty.</summary>
    Build,
    Chorus,

    /// <summary>A breather with hardly any drums.</summary>
    Bridge,

    /// <summary>The chorus once more, with a second voice and perhaps in a higher key.</summary>
    Finale,

    /// <summary>The whole band strikes the tune's notes together.</summary>
    Ending,
}
