using static Strutnova.Workbench.Music.SectionKind;

namespace Strutnova.Workbench.Music;

/// <summary>A song as it is written down: tunes, chords, two grooves, a band and a form.</summary>
internal sealed record Score(string Title, Genre Genre, int Bpm)
{
    public static readonly SectionKind[] OneChorus = [Intro, SectionKind.Verse, SectionKind.Build, SectionKind.Chorus, SectionKind.Ending];

    public static readonly SectionKind[] TwoChoruses = [.. OneChorus[..^1], SectionKind.Bridge, Finale, SectionKind.Ending];

    public static readonly SectionKind[] LongForm = [.. OneChorus[..^1], .. TwoChoruses[1..]];

    public required SectionKind[] Form { get; init; }

    public required Band Band { get; init; }

    public required Groove VerseGroove { get; init; }

    public required Groove ChorusGroove { get; init; }

    public required Passage Verse { get; init; }

    public Passage? Build { get; init; }

    public required Passage Chorus { get; init; }

    public Passage? Bridge { get; init; }

    public required Passage Ending { get; init; }

    /// <summary>Semitones by which the key rises for the finale.</summary>
    public int Lift { get; init; }

    /// <summary>How late every second semiquaver falls, as a share of a semiquaver.</summary>
    public double Swing { get; init; }

    /// <summary>Beats that must fall at a given time; the tempo bends between them.</summary>
    public (double Beat, double Seconds)[] Cues { get; init; } = [];

    public string FileName => Title.ToLowerInvariant().Replace(' ', '_');

    public double SecondsAt(double beat)
    {
        var withinQuaver = beat % (2 * Rhythm.StepBeats);
        beat += Swing * Math.Min(withinQuaver, 2 * Rhythm.StepBeats - withinQuaver);
        var before = Cues.LastOrDefault(cue => cue.Beat <= beat);
        var after = Cues.FirstOrDefault(cue => cue.Beat > beat, (Beat: before.Beat + 1, Seconds: before.Seconds + 60.0 / Bpm));
        return double.Lerp(before.Seconds, after.Seconds, (beat - before.Beat) / (after.Beat - before.Beat));
    }
}
