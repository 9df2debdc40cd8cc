namespace Strutnova.Tests;

public sealed class BeatSoundJourneys
{
    private const int Rate = AudioMixer.SampleRate;
    private const float Silence = 0.002f;

    /// <summary>Seconds before its note that she meets a heel: its trigger begins past the note by less than her reach.</summary>
    private const float MetBefore = 0.3f;

    [Fact]
    public void EachHeelSheMeetsBeforeTheMixGetsThereIsHeardOnTheSampleOfItsNote()
    {
        // Slow, so that she meets each heel further ahead of its note than the mix runs ahead of the step.
        const float Speed = 8;
        double[] notes = [2, 2.4, 2.75, 3.3, 3.9];
        var level = new LevelWriter();
        foreach (var note in notes)
        {
            level.At(note).Heel();
        }

        using var game = TestGame.Launch(level.EndAt(7), speed: Speed);
        game.StartRun();
        game.RunUntil(() => AudioPlayer.Instance.Time >= 1);
        var (heard, start) = (AudioMixer.Current.Record(), AudioPlayer.Instance.Time);
        Assert.Equal(GameState.END, game.PlayBlind());

        var onsets = Onsets(heard.ToMono());
        Assert.Equal(notes.Select(note => (int)Math.Round((note - start) * Rate) + FirstSound()), onsets.Take(notes.Length), new Near(1));
    }

    [Fact]
    public void NothingIsHeardOfAHeelSheSteersAwayFromAtTheLastMoment()
    {
        // The notes fall at every part of a step, so that some lie where the device has taken the mix before she steers away.
        const int Dodged = 8;
        var notes = Enumerable.Range(0, Dodged).Select(i => 2 + (0.5 * i) + (i * Clock.StepSeconds / Dodged)).ToList();
        var taken = notes[^1] + 0.5;
        var level = new LevelWriter();
        notes.ForEach(note => level.At(note).Heel());
        using var game = TestGame.Launch(level.At(taken).Heel().EndAt(8));
        game.StartRun();
        game.RunUntil(() => AudioPlayer.Instance.Time >= 1);
        var card = new SoundCard(game);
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
        Assert.Equal(stands + 1, Player.Instance.TotalStands);
        Assert.All(notes, note => Assert.True(mix[Frame(note - 0.05)..Frame(note + 0.15)].Peak() <= Silence, $"the heel on {note} was heard"));

        // She meets a heel less far ahead of its note than the device takes the mix ahead, so it sounds late, but only by so much.
        Assert.Equal([Frame(taken) + FirstSound() + (int)(0.035 * Rate)], Onsets(mix), new Near(tolerance: (int)(0.035 * Rate)));

        int Frame(double time) => (int)Math.Round((time - start) * Rate);
    }

    private static int FirstSound()
    {
        var clip = AudioController.instance.soundsFx.First(sound => sound.Name.StartsWith(SoundName.CollectHeels, StringComparison.Ordinal));
        return Array.FindIndex(clip.GetSamples(), sample => Math.Abs(sample) > Silence) / clip.Channels;
    }

    private static List<int> Onsets(float[] mix) => Enumerable.Range(1, mix.Length - 1)
        .Where(frame => Math.Abs(mix[frame]) > Silence && mix[Math.Max(0, frame - (Rate / 10))..frame].Peak() <= Silence).ToList();

    private sealed class Near(int tolerance) : IEqualityComparer<int>
    {
        public bool Equals(int x, int y) => Math.Abs(x - y) <= tolerance;

        public int GetHashCode(int obj) => 0;
    }
}
