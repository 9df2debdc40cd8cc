namespace Strutnova.Workbench.Music;

/// <summary>Who plays what in a song.</summary>
internal sealed record Band
{
    /// <summary>Plays the tune in verses and bridges.</summary>
    public required Instrument Verse { get; init; }

    /// <summary>Plays the tune in builds, choruses and the ending.</summary>
    public required Instrument Hook { get; init; }

    public required Instrument Chords { get; init; }

    public required Instrument Pad { get; init; }

    public required Instrument Arp { get; init; }

    public required Instrument Bass { get; init; }

    public required DrumKit Drums { get; init; }

    /// <summary>How far each kick pushes the sustained instruments down, from 0 to 1.</summary>
    public float Pump { get; init; }
}
