using Strutnova.Game.Presentation;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Tests;

public sealed class BeatSoundJourneys
{
    private const int Rate = AudioMixer.SampleRate;
    private const float Silence = 0.002f;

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
        var outcome = Dodges.Play();

        // She steers away within the lead of the steps over the sound, and the heel she takes is heard on its note all the same.
        Assert.Equal((0, 1), (outcome.Heard, outcome.Taken));
        // The onset is found where the mix first rises above silence: at the effect's volume, a few samples into the clip's rise.
        Assert.InRange(outcome.TakenLateMs, 0, 0.5);
    }

    [Fact]
    public void AtFullSpeedEachHeelIsHeardOnItsNoteThoughTheDeviceTakesTheMixAhead()
    {
        // She meets each heel less far ahead of its note than the device takes the mix ahead of what is heard.
        double[] notes = [2, 2.4, 2.75, 3.3, 3.9];
        var level = new LevelWriter();
        foreach (var note in notes)
        {
            level.At(note).Heel();
        }

        using var game = TestGame.Launch(level.EndAt(7));
        game.StartRun();
        game.RunUntil(() => AudioPlayer.Instance.Time >= 1);
        var card = new SoundCard(game, SoundCard.SafeAhead);
        var start = AudioPlayer.Instance.Time;
        Assert.Equal(GameState.END, game.PlayBlind());

        var onsets = Onsets(card.HeardMono());
        Assert.Equal(notes.Select(note => (int)Math.Round((note - start) * Rate) + FirstSound()), onsets.Take(notes.Length), new Near(1));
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
