/*
 * Turns a placed section and its groove into timed notes on the song's tracks. Play takes one
 * section at a time: the tune and the pad come straight from it, while bass, chords and arpeggio
 * go through Strokes, which fits the groove's patterns to the chords. The notes all reach their
 * tracks through Add. The voicer is shared and moves on from the last chord it laid out, so the
 * order of calls affects the keys.
 */
namespace Strutnova.Workbench.Music;

/// <summary>Writes out the tune, its second voice, the bass, the chords, the pad and the arpeggio.</summary>
internal sealed class PitchedPlayers(Arrangement song)
{
    private const int LowestBassKey = 28;
    private const int MinorThird = 3;
    private const int MinorSeventh = 10;

    // The gap that lets a repeated note be heard as a new one.
    private const double BreathBeats = 0.06;

    private readonly Voicer voicer = new();

    public void Play(Section section, Groove groove)
    {
        var level = section.Kind switch
        {
            SectionKind.Intro or SectionKind.Verse => 0.8f,
            SectionKind.Bridge => 0.72f,
            SectionKind.Build => 0.86f,
            _ => 1,
        };
        // The backing stops one beat before a build ends. The tune is not given this limit and
        // plays on.
        var until = section.End - (section.Kind == SectionKind.Build ? 1 : 0);
        PlayTune(section, level);
        PlayPad(section, until, level);
        foreach (var (beat, beats, sign, chord) in Strokes(section, groove.Bass, until))
        {
            Add(Role.Bass, beat, beats, float.Lerp(level, 1, 0.5f), BassKey(chord, sign));
        }

        foreach (var (beat, beats, sign, chord) in Strokes(section, groove.Chords, until))
        {
            var keys = song.Score.Genre == Genre.Rock ? Voicer.PowerChord(chord) : voicer.Voice(chord);
            Add(Role.Chords, beat, sign == 'm' ? Rhythm.StepBeats : beats, level * (sign == 'm' ? 0.75f : Stress(beat)), keys);
        }

        // Given an empty pattern, Strokes does not swap in the ending's tune, so the arpeggio does
        // not double it.
        foreach (var (beat, beats, sign, chord) in Strokes(section, section.Kind == SectionKind.Ending ? "" : groove.Arp, until))
        {
            var keys = voicer.Voice(chord);
            // Voices 55, 60, 64, 67 give the ladder 55, 60, 64, 67, 72, 76, 79, as 67 comes up
            // twice and is kept once. The sign '5' then picks 72, and a sign past the top throws.
            var ladder = keys.Union(keys.Select(key => key + Pitch.Octave)).Order().ToArray();
            Add(Role.Arp, beat, beats, level * Stress(beat), ladder[sign - '1']);
        }
    }

    private static float Stress(double beat) => beat % 1 == 0 ? 1 : beat % 0.5 == 0 ? 0.94f : 0.86f;

    /// <summary>A pattern's strokes, struck again wherever the chord changes under them. An ending follows its tune instead.</summary>
    private static IEnumerable<(double Beat, double Beats, char Sign, Chord Chord)> Strokes(Section section, string pattern, double until)
    {
        var strokes = section.Kind == SectionKind.Ending && pattern != ""
            ? section.Tune.Select(note => (note.Beat, note.Beats, Sign: '1'))
            : Rhythm.Repeat(pattern, section.Beat, until);
        // A stroke from beat 2 to 6 over a chord change at beat 4 comes out as two strokes of two
        // beats. One that only touches a chord's edge gives nothing for that chord.
        return from stroke in strokes
               from chord in section.Chords
               let start = Math.Max(stroke.Beat, chord.Beat)
               let end = Math.Min(stroke.Beat + stroke.Beats, chord.End)
               where end > start
               select (start, end - start, stroke.Sign, chord);
    }

    private void PlayTune(Section section, float level)
    {
        var isVerse = section.Kind is SectionKind.Verse or SectionKind.Bridge;
        foreach (var note in section.Tune)
        {
            Add(isVerse ? Role.Verse : Role.Hook, note.Beat, note.Beats, (isVerse ? 1 : level) * Stress(note.Beat), note.Key);
            if (section.Kind is SectionKind.Finale or SectionKind.Ending || (section.IsChorus && note.Beat >= section.Middle))
            {
                // The middle of the note, so that one which anticipates the next bar takes that bar's chord.
                var chord = song.ChordAt(note.Beat + note.Beats / 2);
                // Twelve intervals from a minor third down try each pitch class once. Under key 72
                // and a C major chord, 69 and 68 fail and 67 is taken. A tune note foreign to the
                // chord gets its lower octave instead.
                var below = Enumerable.Range(MinorThird, Pitch.Octave).Select(interval => note.Key - interval).First(chord.Contains);
                Add(Role.Harmony, note.Beat, note.Beats, Stress(note.Beat), chord.Contains(note.Key) ? below : note.Key - Pitch.Octave);
            }
        }
    }

    private void PlayPad(Section section, double until, float level)
    {
        // Holding the pad back for half a verse gives the verse somewhere to go.
        var from = section.Kind == SectionKind.Verse ? section.Middle : section.Beat;
        var velocity = section.Kind == SectionKind.Bridge ? 1 : level;
        // A chord counts by where it begins, so one already sounding at a verse's middle is left
        // out whole.
        foreach (var chord in section.Chords.Where(chord => chord.Beat >= from && chord.Beat < until))
        {
            Add(Role.Pad, chord.Beat, Math.Min(chord.End, until) - chord.Beat, velocity, voicer.Voice(chord));
        }
    }

    /// <summary>
    /// For a C major triad the bass is 36, '3' gives 40, '5' gives 43 and '8' gives 48. Without a
    /// minor seventh in the chord '7' is the octave too. '&gt;' leads into the next chord from a
    /// semitone below its bass.
    /// </summary>
    private int BassKey(Chord chord, char degree)
    {
        var bass = Pitch.AtOrAbove(LowestBassKey, chord.Bass);
        return degree switch
        {
            '3' => Pitch.AtOrAbove(bass, chord.Root + chord.Intervals[1]),
            '5' => Pitch.AtOrAbove(bass, chord.Root + chord.Intervals[2]),
            '7' when chord.Contains(chord.Root + MinorSeventh) => Pitch.AtOrAbove(bass, chord.Root + MinorSeventh),
            '7' or '8' => bass + Pitch.Octave,
            '>' => Pitch.AtOrAbove(LowestBassKey, song.ChordAt(chord.End).Bass) - 1,
            _ => bass,
        };
    }

    private void Add(Role role, double beat, double beats, float velocity, params int[] keys) =>
        song[role].AddRange(keys.Select(key => new Note(beat, beats - BreathBeats, key, velocity)));
}
