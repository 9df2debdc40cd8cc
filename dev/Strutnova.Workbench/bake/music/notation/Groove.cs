namespace Strutnova.Workbench.Music;

/// <summary>What the band plays under a tune, as <see cref="Rhythm"/> patterns. An empty pattern sits out.</summary>
internal sealed record Groove
{
    /// <summary>On every drum "x" is a stroke, "g" a soft one, and "r" and "t" split the step in two and three.</summary>
    public string Kick { get; init; } = "";

    public string Snare { get; init; } = "";

    /// <summary>"o" opens the hi-hat.</summary>
    public string Hats { get; init; } = "";

    public string Shaker { get; init; } = "";

    /// <summary>"1", "3", "5", "7" and "8" are degrees of the chord; ">" leads into the next chord from a semitone below.</summary>
    public string Bass { get; init; } = "";

    /// <summary>"x" strikes the chord and "m" strikes it damped.</summary>
    public string Chords { get; init; } = "";

    /// <summary>Digits count the chord's notes from the bottom.</summary>
    public string Arp { get; init; } = "";
}
