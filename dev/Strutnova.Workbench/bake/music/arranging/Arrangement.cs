/*
 * Lays a score's sections end to end and then has the drummer and the pitched players write their
 * notes into one list per role. The sections are placed first, so a player can look up any chord
 * of the song while it plays. The players then go through the sections in order.
 */
namespace Strutnova.Workbench.Music;

/// <summary>A score written out note for note. Both the recording and the level are made from it.</summary>
internal sealed class Arrangement
{
    private const double RingOutSeconds = 0.7;

    private readonly Dictionary<Role, List<Note>> tracks = Enum.GetValues<Role>().ToDictionary(role => role, _ => new List<Note>());

    public Arrangement(Score score)
    {
        Score = score;
        var semitones = 0;
        foreach (var kind in score.Form)
        {
            // The lift starts at the finale and stays for whatever follows it, since semitones is
            // carried from section to section.
            semitones = kind == SectionKind.Finale ? score.Lift : semitones;
            Sections.Add(Section.Place(score, kind, Sections.LastOrDefault()?.End ?? 0, semitones));
        }

        var drummer = new Drummer(this);
        var players = new PitchedPlayers(this);
        foreach (var section in Sections)
        {
            var groove = GrooveOf(section);
            drummer.Play(section, groove);
            players.Play(section, groove);
        }
    }

    public Score Score { get; }

    public List<Section> Sections { get; } = [];

    /// <summary>
    /// Needs at least one section, as an empty form leaves no last one to index.
    /// </summary>
    public double Seconds => Score.SecondsAt(Sections[^1].End) + RingOutSeconds;

    public List<Note> this[Role role] => tracks[role];

    /// <summary>
    /// Takes the last chord that has started, so chords must be in order of beat. A beat before the
    /// first chord throws.
    /// </summary>
    public Chord ChordAt(double beat) => Sections.SelectMany(section => section.Chords).Last(chord => chord.Beat <= beat);

    /// <summary>
    /// The build keeps the verse's snare, hats and shaker under its own kick and bass. Finale and
    /// ending fall to the chorus groove with the rest.
    /// </summary>
    private Groove GrooveOf(Section section)
    {
        const string WholeBar = "x--- ---- ---- ----";
        var (verse, chorus) = (Score.VerseGroove, Score.ChorusGroove);
        return section.Kind switch
        {
            SectionKind.Intro => new Groove { Hats = verse.Hats, Chords = chorus.Chords, Arp = chorus.Arp },
            SectionKind.Verse => verse,
            SectionKind.Build => verse with
            {
                Kick = "x... x... x... x...",
                Bass = "1-1- 1-1- 1-1- 1-1-",
                Chords = chorus.Chords,
                Arp = chorus.Arp,
            },
            SectionKind.Bridge => new Groove
            {
                Kick = "x... .... .... ....",
                Hats = "g.g. x.g. g.g. x.g.",
                Bass = WholeBar.Replace('x', '1'),
                Chords = WholeBar,
                Arp = chorus.Arp,
            },
            _ => chorus,
        };
    }
}
