/*
 * Plays short levels and watches the run's display: level label, tutorial arrows, score, progress
 * bar and balance dial. LevelWriter places heels, bridges and the finish by time, and the play
 * methods run the level to its end or until a condition holds. Several tests then go on into the
 * next run, where what the finish changed must have been put back.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Strutnova.Game.WidgetKit;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Tests;

public sealed class HudJourneys
{
    [Fact]
    public void TheFirstLevelKeepsItsNumberToTheEndAndLeavesNoArrowsBehind()
    {
        using var game = TestGame.Launch(new LevelWriter().At(1).Heel().EndAt(3));
        game.Play();
        // The stored level moves on while the finished run is still on screen, and that is the
        // moment at which the label could wrongly jump to 2.
        game.RunUntil(() => UserDataService.Instance.GetLevel() == 2, 15);
        Assert.False(game.Sees("LEVEL 2"));

        game.WaitFor("Start");
        Assert.Equal(0, GameManager.totalTutorialArrows);
        Assert.Null(Scenes.Find<TutorialArrow>());
        game.StartRun();
        game.Run(0.5f);
        Assert.True(game.Sees("LEVEL 2"));
    }

    [Fact]
    public void TheArrowOverAHeelSheMissedGoesOnceSheIsPastIt()
    {
        // A single heel in the last lane is one that a player who does not steer misses, so its
        // arrow stays up until she has passed.
        using var game = TestGame.Launch(new LevelWriter().At(2).Heel(Lanes.Last).EndAt(5));
        game.PlayBlind(until: () => Scenes.Find<TutorialArrow>() is { itemRenderer.ActiveSelf: true });
        var arrow = Scenes.Find<TutorialArrow>()!;
        // Waits until the arrow lies more than one unit behind her, as it need not vanish at the
        // very moment she passes.
        game.PlayBlind(until: () => arrow.Transform.Position.Z < Player.Instance.Transform.Position.Z - 1);
        Assert.False(arrow.itemRenderer!.ActiveSelf);
    }

    [Fact]
    public void AtTheFinishTheScoreRisesIntoTheLevelLabelsPlaceAndTheNextRunPutsItBack()
    {
        using var game = TestGame.Launch(new LevelWriter().At(1).Heel().At(1.5).Heel().EndAt(3));
        // Half a second in, the score stands at its place for the run; that height is the measure
        // for both the rise and the return.
        game.PlayBlind(until: () => GameManager.Instance.PlayTime > 0.5f);
        var score = Scenes.Find<ComboEffect>()!;
        var runHeight = score.Frame.AnchoredPosition.Y;
        game.PlayBlind(until: () => Player.Instance.IsWinning);
        game.Run(2);

        Assert.False(game.Sees("LEVEL 1"));
        Assert.Equal(0, Scenes.Find<ProgressBar>()!.Owner.Get<CanvasGroup>()!.Alpha, 0.01);
        Assert.True(score.Frame.AnchoredPosition.Y > runHeight + 100, "the score has not risen");
        Assert.True(score.Transform.LocalScale.X < 0.7f);

        game.RunUntil(() => UserDataService.Instance.GetLevel() == 2, 15);
        game.WaitFor("Start");
        game.StartRun();
        game.Run(0.5f);
        Assert.True(game.Sees("LEVEL 2"));
        // The same score object is compared across two runs, which shows that it was moved back
        // and not merely replaced.
        Assert.Equal(runHeight, score.Frame.AnchoredPosition.Y, 0.01);
        Assert.Equal(1, Scenes.Find<ProgressBar>()!.Owner.Get<CanvasGroup>()!.Alpha);
    }

    [Fact]
    public void TheBalanceDialGoesWhenSheFalls()
    {
        // The bridge lasts from second 1 to second 15, long enough for a player who never corrects
        // her balance to fall before its end.
        using var game = TestGame.Launch(new LevelWriter().At(1).Bridge(until: 15).EndAt(17));
        game.PlayBlind(until: () => Player.Instance.currentState == State.Balance);
        // The dial is looked up while it is showing and held on to, so the check after the fall
        // concerns the same object.
        var dial = Scenes.Find<BalanceUI>()!.targetRenderer;
        Assert.True(dial.ActiveSelf);

        Assert.Equal(GameState.LOSE, game.PlayBlind());

        Assert.False(dial.ActiveSelf);
    }

    [Fact]
    public void ALevelPastTheLastSongCanBeWon()
    {
        const int Level = 30;
        using var game = TestGame.Boot();
        var songs = SongDataCollection.Loaded!.LevelSongs;
        // Every level song is marked as completed, so level 30 has no unplayed one left to take
        // and must still find something to play.
        songs.ForEach(song => UserDataService.Instance.CompleteLevel(song.ID));
        UserDataService.Instance.SetLevel(Level);
        game.Reboot();
        game.WaitFor("Start");

        Assert.False(GameManager.Instance.IsEndlessMode);
        Assert.Equal(GameState.END, game.Play());
        // Reaching END is not enough; the win must also raise the stored level to 31.
        game.RunUntil(() => UserDataService.Instance.GetLevel() == Level + 1, 30);
    }
}
