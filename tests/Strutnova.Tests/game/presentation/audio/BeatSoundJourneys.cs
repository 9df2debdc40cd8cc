namespace Strutnova.Tests;

public sealed class BeatSoundJourneys
{
    private const int Rate = AudioMixer.SampleRate;
    private const float Silence = 0.002f;

    [Fact]
    public void EachHeelIsHeardOnTheSampleOfItsNote()
    {
        double[] notes = [2, 2.4, 2.75, 3.3, 3.9];
        var level = new LevelWriter();
        foreach (var note in notes)
        {
            level.At(note).Heel();
        }

        using var game = TestGame.Launch(level.EndAt(7));
        game.StartRun();
        game.RunUntil(() => AudioPlayer.Instance.Time >= 1);
        var (heard, start) = (AudioMixer.Current.Record(), AudioPlayer.Instance.Time);
        Assert.Equal(GameState.END, game.PlayBlind());

        var clip = AudioController.instance.soundsFx.First(sound => sound.Name.StartsWith(SoundName.CollectHeels, StringComparison.Ordinal));
        var samples = clip.GetSamples();
        var firstSound = Array.FindIndex(samples, sample => Math.Abs(sample) > Silence) / clip.Channels;
        var mix = heard.ToMono();
        var onsets = Enumerable.Range(1, mix.Length - 1)
            .Where(frame => Math.Abs(mix[frame]) > Silence && mix[Math.Max(0, frame - (Rate / 10))..frame].Peak() <= Silence).ToList();
        Assert.Equal(notes.Select(note => (int)Math.Round((note - start) * Rate) + firstSound), onsets.Take(notes.Length), new Near());
    }

    private sealed class Near : IEqualityComparer<int>
    {
        public bool Equals(int x, int y) => Math.Abs(x - y) <= 1;

        public int GetHashCode(int obj) => 0;
    }
}
