namespace Strutnova.Workbench.Music;

/// <summary>One bar of an arrangement, with the times of its beats.</summary>
internal sealed record Bar(Arrangement Song, Section Section, int Number)
{
    private const double HeldBeats = 3;

    public double FirstBeat => Section.Beat + Number * Melody.BeatsPerBar;

    /// <summary>The bar that lifts the song into a chorus.</summary>
    public bool IsLift => Section.Kind is SectionKind.Build or SectionKind.Bridge && FirstBeat + Melody.BeatsPerBar == Section.End;

    /// <summary>The tune holds one note from the bar's start up to its last beat.</summary>
    public bool IsHeld => Section.Tune.Exists(note => note.Beat == FirstBeat && note.Beats >= HeldBeats);

    /// <summary>Seconds into the song of a beat, counted from the bar's start.</summary>
    public double this[double beat] => Song.Score.SecondsAt(FirstBeat + beat);

    public static IEnumerable<Bar> All(Arrangement song) => song.Sections.SelectMany(section =>
        Enumerable.Range(0, (int)(section.End - section.Beat) / Melody.BeatsPerBar).Select(number => new Bar(song, section, number)));
}
