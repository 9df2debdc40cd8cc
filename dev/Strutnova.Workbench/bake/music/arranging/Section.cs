/*
 * Builds a section from the score's passage for its kind, checks that tune and chords are equally
 * long, and shifts both to the section's beat and key.
 */
namespace Strutnova.Workbench.Music;

/// <summary>One section of a song at its place in the form, with its chords and tune moved there.</summary>
internal sealed record Section(SectionKind Kind, double Beat, double End, List<Chord> Chords, List<Note> Tune)
{
    private const int IntroBars = 2;

    public double Middle => (Beat + End) / 2;

    public bool IsChorus => Kind is SectionKind.Chorus or SectionKind.Finale;

    public static Section Place(Score score, SectionKind kind, double beat, int semitones)
    {
        // Chorus and finale share the chorus passage through the default case. A passage that the
        // score leaves null ends in the exception.
        var passage = kind switch
        {
            SectionKind.Intro => new Passage(string.Join('|', Melody.Bars(score.Chorus.Chords)[..IntroBars]), ""),
            SectionKind.Verse => score.Verse,
            SectionKind.Build => score.Build,
            SectionKind.Bridge => score.Bridge,
            SectionKind.Ending => score.Ending,
            _ => score.Chorus,
        } ?? throw new FormatException($"'{score.Title}' has no {kind}.");

        var bars = Melody.Bars(passage.Chords).Length;
        // An empty tune is let through, as an intro has none.
        if (passage.Tune != "" && Melody.Bars(passage.Tune).Length != bars)
        {
            throw new FormatException($"In the {kind} of '{score.Title}' the tune and the chords differ in length.");
        }

        // Passages count beats from zero: a note on beat 2 of a section placed at beat 16 lands on
        // 18.
        return new Section(
            kind,
            beat,
            beat + bars * Melody.BeatsPerBar,
            [.. Chord.ReadBars(passage.Chords).Select(chord => chord.Moved(beat, semitones))],
            [.. Melody.Read(passage.Tune).Select(note => note with { Beat = note.Beat + beat, Key = note.Key + semitones })]);
    }
}
