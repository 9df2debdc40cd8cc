namespace Strutnova.Workbench.Music;

/// <summary>Turns tones into sound. How loud it comes out does not matter: the mix sets every level by measuring.</summary>
internal abstract record Instrument
{
    /// <summary>Semitones added to every key.</summary>
    public int Transpose { get; init; }

    /// <summary>Plays this key whatever is written, as a drum does.</summary>
    public int? FixedKey { get; init; }

    /// <summary>Within a <see cref="Blend"/>: decibels against the other layers.</summary>
    public float Level { get; init; }

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    /// <summary>Seconds by which it plays late.</summary>
    public double Lag { get; init; }

    /// <summary>Takes off what lies above this many hertz, as a guitar's loudspeaker does.</summary>
    public float? HighCut { get; init; }

    public Tape Play(IEnumerable<Tone> tones, double seconds)
    {
        var tape = new Tape(seconds);
        Play([.. tones.Select(tone => tone with { Key = (FixedKey ?? tone.Key) + Transpose, Start = tone.Start + Lag })], tape);
        return (HighCut is { } hertz ? tape.CutAbove(hertz) : tape).Pan(Pan);
    }

    protected abstract void Play(List<Tone> tones, Tape tape);
}
