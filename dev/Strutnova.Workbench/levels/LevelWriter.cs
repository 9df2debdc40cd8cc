using System.Text;
using Strutnova.Game.Content;

namespace Strutnova.Workbench;

/// <summary>
/// Writes level files from what happens when: <c>level.At(4).Heel(2).At(6).Wall(1).EndAt(10)</c>. Moments may come in any order.
/// It numbers the notes, repeats what must be repeated and closes the level, so that docs/levels.md's traps cannot bite.
/// </summary>
internal sealed partial class LevelWriter(int bpm = 120)
{
    /// <summary>The length of the platform that leads into the finish.</summary>
    private const float RunOutSeconds = 0.25f;

    private readonly SortedDictionary<float, LevelMoment> moments = [];
    private readonly List<GroundSpan> spans = [];
    private LevelMoment? current;

    public int Bpm => bpm;

    /// <summary>The song time of the finish line.</summary>
    public float EndTime { get; private set; }

    private LevelMoment Now => current ?? throw new InvalidOperationException("Say when first, with At.");

    /// <summary>Moves to a song time, in seconds. What follows is placed there.</summary>
    public LevelWriter At(double seconds)
    {
        current = MomentAt(seconds);
        return this;
    }

    /// <summary>Puts the finish line at a song time, which lies at least half a second after everything else.</summary>
    public LevelWriter EndAt(double seconds)
    {
        EndTime = (float)seconds;

        // The readers drop a trailing flat platform and the last pick-up, so a diamond is offered up in the platform's place.
        At(seconds - RunOutSeconds).Diamond(Lanes.Middle);
        Now.Duration = RunOutSeconds;
        Now.StartsGround = true;
        return this;
    }

    /// <summary>The level as a level-editor file, whose name must end in ".nu".</summary>
    public byte[] ToLevelEditorFile() => ToBytes(new LevelEditorDraft(bpm, CheckedMoments(), spans).Write());

    /// <summary>The level as a note-editor file. That format knows no heights, jumps, gaps or hand-made obstacles.</summary>
    public byte[] ToNoteEditorFile() => ToBytes(NoteEditorDraft.Write(bpm, CheckedMoments(), spans));

    /// <summary>The level as the game would read it.</summary>
    public LevelContent ToContent() => LevelFile.Parse(ToLevelEditorFile(), LevelFile.LevelEditorExtension);

    private static byte[] ToBytes(object file) => Encoding.UTF8.GetBytes(RecordJson.Write(file) + "\n");

    private List<LevelMoment> CheckedMoments()
    {
        if (EndTime <= 0 || moments.Keys.Last() > EndTime - RunOutSeconds / 2)
        {
            throw new InvalidOperationException("A level needs EndAt, later than everything else in it.");
        }

        var ordered = spans.OrderBy(span => span.Start.Time).ToList();
        if (ordered.Zip(ordered.Skip(1)).FirstOrDefault(pair => pair.First.End.Time > pair.Second.Start.Time).Second is { } clash)
        {
            throw new InvalidOperationException($"The {clash.Kind} at {clash.Start.Time} s starts before the piece before it has ended.");
        }

        return [.. moments.Values];
    }

    private LevelMoment MomentAt(double seconds)
    {
        // Times worked out from beats in two ways must still meet in one note.
        var time = (float)Math.Round(seconds, 3);
        if (!moments.TryGetValue(time, out var moment))
        {
            moments[time] = moment = new LevelMoment(time);
        }

        return moment;
    }
}
