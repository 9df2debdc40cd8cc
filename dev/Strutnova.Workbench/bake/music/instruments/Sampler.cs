/*
 * Renders tones through a MeltySynth synthesizer that is made anew for each call, while the sound
 * bank is loaded once and shared. Play turns the tones into timed presses and releases, sorts
 * them, then alternates between rendering up to the next change and applying it. RenderUntil keeps
 * in done how far the tape is filled, so frames must reach it in rising order.
 */
using MeltySynth;

namespace Strutnova.Workbench.Music;

/// <summary>One General MIDI program, or drum kit, of the sound bank.</summary>
internal sealed record Sampler(int Program, bool IsKit = false) : Instrument
{
    private const string BankVariable = "STRUTNOVA_SOUND_BANK";
    private const string DebianBank = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    private const int KitChannel = 9;
    private const int ProgramChange = 0xC0;
    private const int HardestVelocity = 118;

    private static readonly Lazy<SoundFont> Bank = new(() =>
        (Environment.GetEnvironmentVariable(BankVariable) ?? DebianBank) is var path && File.Exists(path)
            ? new SoundFont(path)
            : throw new FileNotFoundException($"Install the package fluid-soundfont-gm, or set {BankVariable} to a General MIDI bank."));

    protected override void Play(List<Tone> tones, Tape tape)
    {
        var synthesizer = new Synthesizer(Bank.Value, new SynthesizerSettings(AudioMixer.SampleRate) { EnableReverbAndChorus = false });
        var channel = IsKit ? KitChannel : 0;
        synthesizer.ProcessMidiMessage(channel, ProgramChange, Program, 0);

        // A velocity of 0 lets go of a key. Drums are left to ring.
        var presses = tones.Select(tone => (Time: tone.Start, tone.Key, Velocity: (int)(tone.Velocity * HardestVelocity)));
        var releases = tones.Where(_ => !IsKit).Select(tone => (Time: tone.Start + tone.Seconds, tone.Key, Velocity: 0));
        var done = 0;
        // Releases are listed first and OrderBy is stable, so at equal times the old note ends
        // before the new one starts. The other way round, a repeated key would be let go the
        // moment it was struck.
        foreach (var (time, key, velocity) in releases.Concat(presses).OrderBy(change => change.Time))
        {
            RenderUntil(Math.Min(Tape.FrameAt(time), tape.Frames.Length));
            synthesizer.NoteOn(channel, key, velocity);
        }

        RenderUntil(tape.Frames.Length);

        void RenderUntil(int frame)
        {
            // A frame is two floats, so frames 10 to 20 are samples 20 to 40.
            synthesizer.RenderInterleaved(tape.Samples[(2 * done)..(2 * frame)]);
            done = frame;
        }
    }
}
