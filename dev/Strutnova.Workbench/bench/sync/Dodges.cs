using Strutnova.Game.Presentation;
using Strutnova.Game.Run;

namespace Strutnova.Workbench;

/// <summary>
/// Heels that she steers away from at the last moment, in a game of its own whose device takes the mix ahead as a sound server
/// does, with the steps ahead of what is heard as in the game's window: how many of them were heard at all. A heel that she
/// takes at the end shows that there was a sound to be heard, and when.
/// </summary>
public static class Dodges
{
    public const int Dodged = 8;

    /// <summary>How far before its note she meets a heel: its trigger begins past the note by a little less than her reach.</summary>
    private const float MetBefore = 0.3f;

    private const float Silence = 0.002f;
    private const int Rate = AudioMixer.SampleRate;

    /// <param name="Heard">Heels she steered away from of which any sound was heard.</param>
    /// <param name="Taken">Heels she took: one.</param>
    /// <param name="TakenLateMs">How long after its note the heel she took was heard.</param>
    public readonly record struct Outcome(int Heard, int Taken, double TakenLateMs);

    public static Outcome Play()
    {
        // The notes fall at every part of a step, so that some lie where the device has taken the mix before she steers away.
        var notes = Enumerable.Range(0, Dodged).Select(i => 2 + (0.5 * i) + (i * Clock.StepSeconds / Dodged)).ToList();
        var taken = notes[^1] + 0.5;
        var level = new LevelWriter();
        notes.ForEach(note => level.At(note).Heel());
        using var game = TestGame.Launch(level.At(taken).Heel().EndAt(8));
        game.StartRun();
        game.RunUntil(() => AudioPlayer.Instance.Time >= 1);
        var card = new SoundCard(game, SoundCard.SafeAhead);
        var (start, stands) = (AudioPlayer.Instance.Time, Player.Instance.TotalStands);

        // Lined up with each heel until two steps before she would meet it, and then a flick of a quarter of the screen's width.
        // The finger is set down a pixel aside, since the first move of a touch only begins the drag.
        var centre = new Vector2(Screen.Width / 2f, Screen.Height * 0.4f);
        Input.SetPointer(centre - Vector2.UnitX, isDown: true);
        game.Run(Clock.StepSeconds);
        game.BeforeStep += () =>
        {
            var time = AudioPlayer.Instance.Time;
            var soon = notes.Any(note => time + (2 * Clock.StepSeconds) >= note - (MetBefore / SpeedModel.StandardSpeed) && time < note + 0.2);
            Input.SetPointer(centre + (soon ? Vector2.UnitX * Screen.Width / 4f : Vector2.Zero), isDown: true);
        };
        game.RunUntil(() => AudioPlayer.Instance.Time >= taken + 0.5, 20);

        var mix = card.HeardMono();
        var heard = notes.Count(note => Loudest(mix, Frame(note - 0.05), Frame(note + 0.15)) > Silence);
        var onset = Enumerable.Range(Frame(taken - 0.05), mix.Length - Frame(taken - 0.05)).FirstOrDefault(frame => Math.Abs(mix[frame]) > Silence, -1);
        var late = onset < 0 ? double.NaN : (double)(onset - Frame(taken) - FirstSound()) / Rate * 1000;
        return new(heard, Player.Instance.TotalStands - stands, late);

        int Frame(double time) => (int)Math.Round((time - start) * Rate);
    }

    private static float Loudest(float[] mix, int from, int until) => mix[from..until].Max(Math.Abs);

    /// <summary>The frame at which the pick-up sound's clip stops being silent.</summary>
    private static int FirstSound()
    {
        var clip = AudioController.instance.soundsFx.First(sound => sound.Name.StartsWith(SoundName.CollectHeels, StringComparison.Ordinal));
        return Array.FindIndex(clip.GetSamples(), sample => Math.Abs(sample) > Silence) / clip.Channels;
    }
}
