namespace Strutnova.Workbench.Music;

/// <summary>A subtractive synthesiser's patch. Times are in seconds.</summary>
internal sealed record Synth(Wave Wave) : Instrument
{
    /// <summary>Oscillators to a note, spread over <see cref="Detune"/> semitones and across the stereo field.</summary>
    public int Voices { get; init; } = 1;

    public double Detune { get; init; } = 0.2;

    public double Attack { get; init; } = 0.002;

    public double Decay { get; init; } = 0.2;

    public double Sustain { get; init; } = 0.7;

    public double Release { get; init; } = 0.04;

    /// <summary>Where the low-pass filter settles, in hertz.</summary>
    public double Cutoff { get; init; } = 16000;

    /// <summary>Octaves from <see cref="Cutoff"/> at which the filter starts.</summary>
    public double Sweep { get; init; }

    public double SweepTime { get; init; } = 0.12;

    public double Resonance { get; init; } = 0.8;

    /// <summary>Keeps only what lies around the cutoff.</summary>
    public bool BandPass { get; init; }

    /// <summary>Semitones from the note at which the pitch starts.</summary>
    public double Bend { get; init; }

    public double BendTime { get; init; } = 0.03;

    /// <summary>Semitones by which a long note comes to waver.</summary>
    public double Vibrato { get; init; }

    public double Drive { get; init; }

    protected override void Play(List<Tone> tones, Tape tape)
    {
        foreach (var tone in tones)
        {
            new SynthVoice(this, tone).AddTo(tape.Frames.AsSpan(Math.Min(Tape.FrameAt(tone.Start), tape.Frames.Length)));
        }
    }
}
