/*
 * Plays each role of an arrangement onto its own tape, shapes and levels it, and gathers the
 * results in three tapes: the mix, the reverb and the echo. Strips is the mixing desk, with one
 * channel for each role, and Pumping works out beforehand how far each kick pushes the other
 * instruments down. The echo is finished first because it also feeds the reverb; both are then
 * added to the mix, which Master brings to its final loudness. Tapes are changed in place, so the
 * order of the calls matters.
 */
namespace Strutnova.Workbench.Music;

/// <summary>Records an arrangement track by track, mixes it and masters it to the loudness that all songs share.</summary>
internal static class Mixdown
{
    public const float SongLoudness = -14.5f;

    // Leaves room for the peaks that lossy encoding adds.
    private const float Ceiling = 0.78f;
    /// <summary>
    /// Only the balance between tracks rests on this level, as Master sets the loudness of the
    /// whole afterwards.
    /// </summary>
    private const float HookLoudness = -21;
    private const double EchoBeats = 0.75;
    private const double PumpBeats = 0.6;
    private const double PumpAttackSeconds = 0.004;
    private const double FadeSeconds = 1.4;

    /// <summary>
    /// The dry sound is turned right down, because the mix already holds it.
    /// </summary>
    private static readonly ReverbSettings Hall = new()
    {
        DryLevel = -10000,
        Room = 0,
        RoomHF = -300,
        DecayTime = 1.7f,
        ReflectionsDelay = 0.022f,
    };

    public static Tape Record(Arrangement song)
    {
        var score = song.Score;
        // All three have the song's length, as tapes are added frame by frame.
        Tape mix = new(song.Seconds), reverb = new(song.Seconds), echo = new(song.Seconds);
        var pumping = Pumping(song);
        // Roles without notes are skipped.
        foreach (var strip in Strips(score.Band).Where(strip => song[strip.Role].Count > 0))
        {
            var track = strip.Instrument.Play(song[strip.Role].Select(note => Timed(score, note)), song.Seconds).CutBelow(strip.LowCut);
            // The strip's share times the band's: with a band pump of 0.25, the bass drops to 0.75
            // of its level under a kick and the hook, at 0.3, only to 0.925.
            var depth = strip.Pump * score.Band.Pump;
            track.Brighten(2500, strip.Treble).Change((frame, time) => frame * (1 - depth * pumping[Tape.FrameAt(time)]));
            // Scales the track itself, so the reverb and echo below take their shares of the
            // levelled sound.
            mix.Add(track.SetLoudness(HookLoudness + strip.Level));
            reverb.Add(track, strip.Reverb);
            echo.Add(track, strip.Echo);
        }

        // The delay is in milliseconds: at 92 beats a minute, 0.75 × 60000 / 92 is about 489.
        // Without a dry part only the repeats remain.
        echo.Filter(new EchoFilter { Delay = (float)(EchoBeats * 60000 / score.Bpm), DecayRatio = 0.35f, DryMix = 0 });
        // Swaps the sides, so that a sound from the left is answered on the right, and softens the
        // new left.
        echo.CutAbove(4000).Change((frame, _) => new Vector2(0.6f * frame.Y, frame.X));
        reverb.Add(echo, 0.3f).CutBelow(280).Filter(new ReverbFilter { Settings = Hall });
        return Master(mix.Add(echo).Add(reverb));
    }

    /// <summary>
    /// Levels are matched by each track's loudest passages, so an instrument's own volume does not
    /// upset the balance. The kick and the other drums have no pump and keep their full force.
    /// </summary>
    private static Strip[] Strips(Band band) =>
    [
        new(Role.Hook, band.Hook, Level: 0, LowCut: 200, Reverb: 0.24f, Echo: 0.17f, Pump: 0.3f, Treble: 0.2f),
        new(Role.Verse, band.Verse, Level: -1.5f, LowCut: 180, Reverb: 0.26f, Echo: 0.2f, Treble: 0.3f),
        new(Role.Harmony, band.Verse with { Pan = -0.4f }, Level: -7.5f, LowCut: 220, Reverb: 0.3f, Pump: 0.3f),
        new(Role.Chords, band.Chords, Level: -3.5f, LowCut: 130, Reverb: 0.16f, Pump: 0.9f, Treble: 0.5f),
        new(Role.Pad, band.Pad, Level: -9.5f, LowCut: 200, Reverb: 0.4f, Pump: 1),
        new(Role.Arp, band.Arp with { Pan = 0.45f }, Level: -9.5f, LowCut: 280, Reverb: 0.3f, Echo: 0.3f, Pump: 0.6f, Treble: 0.4f),
        new(Role.Bass, band.Bass, Level: -2, LowCut: 32, Pump: 1),
        new(Role.Kick, band.Drums.Kick, Level: -3, LowCut: 30),
        new(Role.Snare, band.Drums.Snare, Level: -4.5f, LowCut: 130, Reverb: 0.2f, Treble: 0.5f),
        new(Role.Hats, band.Drums.Hats with { Pan = 0.25f }, Level: -12, LowCut: 600, Reverb: 0.05f),
        new(Role.Shaker, band.Drums.Shaker with { Pan = -0.5f }, Level: -16, LowCut: 500, Reverb: 0.12f),
        new(Role.Toms, band.Drums.Toms, Level: -4, LowCut: 60, Reverb: 0.2f, Treble: 0.5f),
        new(Role.Cymbal, DrumKit.Crash, Level: -9.5f, LowCut: 500, Reverb: 0.2f),
        new(Role.Riser, Synths.Riser, Level: -10, LowCut: 300, Reverb: 0.4f),
    ];

    /// <summary>
    /// Both ends are timed by the score, so a note's length follows the same timing as its start.
    /// </summary>
    private static Tone Timed(Score score, Note note) =>
        new(score.SecondsAt(note.Beat), score.SecondsAt(note.End) - score.SecondsAt(note.Beat), note.Key, note.Velocity);

    /// <summary>For each frame, how much a kick is pressing on the other instruments.</summary>
    private static float[] Pumping(Arrangement song)
    {
        var pressure = new float[Tape.FrameAt(song.Seconds)];
        var length = Tape.FrameAt(PumpBeats * 60 / song.Score.Bpm);
        var attack = (float)Tape.FrameAt(PumpAttackSeconds);
        foreach (var start in song[Role.Kick].Select(kick => Tape.FrameAt(song.Score.SecondsAt(kick.Beat))))
        {
            for (var i = 0; i < length && start + i < pressure.Length; i++)
            {
                // Rises over the first 4 ms, to avoid a click, and then falls along half a cosine:
                // about 0.5 halfway through and near 0 at the end. The attack is a float, which
                // keeps the division from being a whole-number one.
                var now = Math.Min(1, i / attack) * (1 + MathF.Cos(MathF.PI * i / length)) / 2;
                // Where two kicks overlap the stronger one counts; a sum could pass 1 and turn the
                // sound upside down.
                pressure[start + i] = Math.Max(pressure[start + i], now);
            }
        }

        return pressure;
    }

    private static Tape Master(Tape mix)
    {
        // Limiting takes some loudness away, which the later rounds give back.
        const int Rounds = 3;
        for (var round = 0; round < Rounds; round++)
        {
            mix.Scale(Tape.Gain(SongLoudness - Loudness.Overall(mix))).Limit(Ceiling);
        }

        // Fades last, so that the quiet tail neither enters the measured loudness nor is raised
        // again.
        return mix.FadeOut(FadeSeconds);
    }

    /// <summary>One channel of the mixing desk. Its level is in decibels against the hook.</summary>
    private sealed record Strip(
        Role Role, Instrument Instrument, float Level, float LowCut, float Reverb = 0, float Echo = 0, float Pump = 0, float Treble = 0);
}
