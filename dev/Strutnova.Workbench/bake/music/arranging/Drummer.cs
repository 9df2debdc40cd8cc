/*
 * Writes drum notes into the song's tracks, one section at a time. Play lays down the groove's
 * patterns first, then the roll and the fill that lead out of the section, and only then checks
 * the tune against what the drums already play. An ending takes none of this and only strikes
 * along with its tune. The count of fills carries over between sections, so the variants rotate
 * through the song.
 */
namespace Strutnova.Workbench.Music;

/// <summary>Plays a section's groove, and adds the crashes, fills, rolls and risers that lead from one section to the next.</summary>
internal sealed class Drummer(Arrangement song)
{
    private const int Bar = Melody.BeatsPerBar;
    private const int ClosedHat = 42;
    private const int OpenHat = 46;
    private const int AnyKey = 60;
    private const float Soft = 0.55f;

    // Fills take the last two beats: "s" is the snare, and "h", "m" and "l" are the toms.
    private static readonly string[] Fills = ["s.ss hhml", "s..s .hml", "sshh mmll"];
    private static readonly Dictionary<char, int> Toms = new() { ['h'] = 48, ['m'] = 45, ['l'] = 41 };

    private int fillsPlayed;

    public void Play(Section section, Groove groove)
    {
        if (section.Kind == SectionKind.Ending)
        {
            StrikeWith(section.Tune);
            return;
        }

        var level = section.IsChorus ? 1 : 0.86f;
        var swells = section.Kind is SectionKind.Build or SectionKind.Bridge;
        // In a build that ends at beat 32, the kick stops at 31, the groove's snare at 24, the
        // roll fills 24 to 31 and the fill has the last beat. In a verse, the snare and hats stop
        // at 30 for a fill of two beats, and the kick plays on to 32.
        var until = section.End - (section.Kind == SectionKind.Build ? 1 : 0);
        var turn = section.End - (section.Kind == SectionKind.Build ? 2 * Bar : swells ? Bar : 2);
        Beat(Role.Kick, groove.Kick, section.Beat, until, level);
        Beat(Role.Snare, groove.Snare, section.Beat, turn, level);
        Beat(Role.Hats, groove.Hats, section.Beat, swells ? until : turn, level);
        Beat(Role.Shaker, groove.Shaker, section.Beat, until, level);
        if (swells)
        {
            Roll(turn, section.End - 1);
            song[Role.Riser].Add(new Note(section.End - 2 * Bar, 2 * Bar, AnyKey));
        }

        Fill(swells ? section.End - 1 : turn, section.End, level);
        // Comes after the patterns, roll and fill, because Accent looks at the strokes already
        // written.
        section.Tune.ForEach(note => Accent(note.Beat, level));
        for (var beat = section.Beat; beat < section.End && section.Kind != SectionKind.Intro; beat += (section.IsChorus ? 4 : 8) * Bar)
        {
            song[Role.Cymbal].Add(new Note(beat, Bar, AnyKey, section.IsChorus ? 1 : 0.7f));
        }
    }

    private void Beat(Role drum, string pattern, double from, double until, float level)
    {
        foreach (var (beat, _, sign) in Rhythm.Repeat(pattern, from, until))
        {
            // An "r" splits its step into two strokes and a "t" into three, all of them soft.
            var strokes = sign switch { 'r' => 2, 't' => 3, _ => 1 };
            var key = drum != Role.Hats ? AnyKey : sign == 'o' ? OpenHat : ClosedHat;
            var beats = Rhythm.StepBeats / strokes;
            var velocity = level * (sign == 'g' || strokes > 1 ? Soft : 1);
            song[drum].AddRange(Enumerable.Range(0, strokes).Select(stroke => new Note(beat + stroke * beats, beats, key, velocity)));
        }
    }

    /// <summary>Marks a note of the tune on the hi-hat if no drum does, so that what the level puts there is felt on time.</summary>
    private void Accent(double beat, float level)
    {
        // Beats are compared exactly. Ghost strokes do not count: even in a chorus they have a
        // velocity of 1 * 0.55, which is not above Soft.
        if (!song[Role.Kick].Concat(song[Role.Snare]).Concat(song[Role.Hats]).Any(stroke => stroke.Beat == beat && stroke.Velocity > Soft))
        {
            // Clears the hats within this step, so the accent replaces a soft stroke instead of
            // doubling it.
            song[Role.Hats].RemoveAll(stroke => stroke.Beat >= beat && stroke.Beat < beat + Rhythm.StepBeats);
            song[Role.Hats].Add(new Note(beat, Rhythm.StepBeats, ClosedHat, level));
        }
    }

    /// <summary>Quavers, then semiquavers, louder and louder.</summary>
    private void Roll(double from, double until)
    {
        for (var beat = from; beat < until;)
        {
            var progress = (float)((beat - from) / (until - from));
            song[Role.Snare].Add(new Note(beat, Rhythm.StepBeats, AnyKey, float.Lerp(0.4f, 0.8f, progress)));
            // For a roll from 24 to 31, strokes come every half beat up to 28, where progress is
            // 0.57, and every quarter beat from there.
            beat += progress < 0.55f ? 2 * Rhythm.StepBeats : Rhythm.StepBeats;
        }
    }

    private void Fill(double from, double until, float level)
    {
        // The eight rests fill the bar's first half, so the fill's signs land on its last two
        // beats. When from is only one beat before the end, just the last four signs are played.
        var pattern = ".... .... " + Fills[fillsPlayed++ % Fills.Length];
        foreach (var (beat, beats, sign) in Rhythm.Repeat(pattern, until - Bar, until).Where(stroke => stroke.Beat >= from))
        {
            song[sign == 's' ? Role.Snare : Role.Toms].Add(new Note(beat, beats, Toms.GetValueOrDefault(sign, AnyKey), 0.9f * level));
        }
    }

    private void StrikeWith(List<Note> tune)
    {
        foreach (var note in tune)
        {
            song[Role.Kick].Add(new Note(note.Beat, Rhythm.StepBeats, AnyKey));
            song[Role.Snare].Add(new Note(note.Beat, Rhythm.StepBeats, AnyKey, 0.8f));
        }

        // Needs a tune with at least one note, since the first and the last are indexed.
        song[Role.Cymbal].AddRange(new[] { tune[0], tune[^1] }.Select(note => new Note(note.Beat, Bar, AnyKey)));
    }
}
