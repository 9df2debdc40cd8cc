/*
 * Follows the reward screens and the first session from the player's side: what is painted over
 * what, when a video counts, the order in which prizes are handed out, song previews and the
 * tutorial. Most tests show or reach a screen, tap through it and compare the answers it gave with
 * the stored diamonds and items. Advertisements are steered by the test, which can watch one to
 * its end, close it early or make it fail to show.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Features;
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;
using Strutnova.Game.UI;
using Strutnova.Game.WidgetKit;
using Strutnova.Services;
using GameState = Strutnova.Game.Run.GameManager.GameState;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;
using SongPreview = Strutnova.Game.Presentation.SongPreview;

namespace Strutnova.Tests;

public sealed class RewardScreenTests
{
    private static GUIManager Screens => GUIManager.instance;

    private static UserDataService User => UserDataService.Instance;

    private static WeekMission_System Missions => WeekMission_System.Instance;

    [Fact]
    public void ConfettiFallsBehindEveryWordOfTheScreensThatThrowIt()
    {
        using var game = TestGame.ReturnAtLevel(3);
        Component[] screens =
        [
            UnlockStageRewardPopup.Template.Instantiate(), UnlockShoePopup.Template.Instantiate(), ComebackRewardPopup.Template.Instantiate(),
            ProgressionReward.Template.Instantiate(), UI_LeaderboardReward.Template.Instantiate(), BattleModeResult.Template.Instantiate(),
            CatwalkChallengeResult.Template.Instantiate(), WeekMissionRewardPopup.Template.Instantiate(), GameOver.Template.Instantiate(),
            UnlockThemePopup.Build(),
        ];

        // A screen is listed when its confetti is missing or when some text is painted before it.
        // A screen without any text is listed too, because the index -1 is also smaller than the
        // confetti's.
        var covered = screens.Where(screen =>
        {
            var order = PaintOrder(screen.Transform).ToList();
            var confetti = order.FindIndex(graphic => graphic is CanvasParticles && graphic.Owner.Name == "Confetti");
            return confetti < 0 || order.FindIndex(graphic => graphic is Text) < confetti;
        });
        // Comparing names instead of a count makes a failure say which screens are wrong.
        Assert.Empty(covered.Select(screen => screen.GetType().Name));
    }

    [Fact]
    public void TheBonusCanStillBeClaimedAfterAMissingVideoAndOneClosedEarly()
    {
        using var game = TestGame.ReturnAtLevel(3);
        List<ProgressionReward.NextResult> answers = [];
        Screens.Show<ProgressionReward, ProgressionReward.Data>(new() { nextUnlocked = 0.4f, multiFinished = 2, OnNext = answers.Add });

        // The first video is closed early and the second fails to show. Neither may pay or use up
        // the claim, so the balance is still 0 before the third try.
        game.Tap("Claim");
        game.CloseAd();
        game.Run(1);
        game.Ads.Rewarded.Supply = AdSupply.FailsToShow;
        game.Tap("Claim");
        game.Tap("MessagePopup/Close");
        game.Ads.Rewarded.Supply = AdSupply.Available;
        Assert.Equal(0, User.UserData.diamond);

        game.Tap("Claim");
        game.WatchAd();
        // Once the bonus is paid, Decline only moves on; the single answer must still report the
        // video as watched.
        game.Tap("Decline");
        game.Run(2);
        Assert.Equal(60, User.UserData.diamond);
        Assert.True(Assert.Single(answers) is { adsWatched: true, unLocked: false });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStageRewardIsKeptOnlyForAVideoWatchedToItsEnd(bool keeps)
    {
        using var game = TestGame.ReturnAtLevel(4);
        List<bool> answers = [];
        Screens.Show<UnlockStageRewardPopup, KeepItemPopup.Data>(new() { OnClose = result => answers.Add(result.adsWatched) });
        // The reward on offer is noted before the popup is answered, since it is what the equipped
        // heels are compared with at the end.
        GameManager.Instance.stageProgressionController!.GetCurrentReward(out var heels);

        game.Tap("Keep");
        // The early close comes in both cases and must leave the popup open and unanswered; the
        // one answer comes from the tap after it.
        game.CloseAd();
        game.Run(1);
        game.Tap(keeps ? "Keep" : "Decline");
        if (keeps)
        {
            game.WatchAd();
        }

        game.Run(1);
        Assert.Equal([keeps], answers);
        Assert.Equal(keeps, Wearing.Equipped(ItemType.Heels) == heels!.data.id);
    }

    [Fact]
    public void MissionRewardsAreRevealedInDayOrderWithSongsLast()
    {
        using var game = TestGame.ReturnAtLevel(3);
        // These are the first, second and last days. The first is turned into a song, so that day
        // order alone would reveal it first and the rule of songs last can be seen.
        var (song, coins, box) = (Missions.DayRewardList[0], Missions.DayRewardList[1], Missions.DayRewardList[6]);
        song.rewardType = WeekMission_RewardType.SONG;
        song.canClaim = coins.canClaim = box.canClaim = true;

        game.Tap("Missions");
        // Opening the screen already claims the coins, while the box and the song wait for their
        // turn.
        Assert.Equal((false, true, false), (song.isClaimed, coins.isClaimed, box.isClaimed));
        // This tap moves on to the closed box, and the next one opens it. The same pair follows
        // for the song: one tap to reach it, one to claim it.
        game.Tap("Claim");
        Assert.True(game.Sees("OPEN") && !box.isClaimed);
        game.Tap("Claim");
        Assert.True(box.isClaimed);
        game.Tap("Claim");
        Assert.False(song.isClaimed);
        game.Tap("Claim");
        game.Tap("PlaySong");

        // The balance equals the coins' amount exactly, so neither the box nor the song has added
        // diamonds.
        Assert.Equal(coins.amount, User.UserData.diamond);
        Assert.True(song.isClaimed && User.IsBought(GlobalServices.Instance.CurrentSong!.ID));
    }

    [Fact]
    public void SongsArePreviewedInTurnUntilThePlayerPicksOneAndFallSilentForTheRun()
    {
        using var game = TestGame.Boot(new GameSetup { Remote = GameSetup.AsShipped });
        game.WaitFor(nameof(Genre.Pop));
        game.Tap(nameof(Genre.Pop));
        game.Tap(nameof(Genre.Rock));
        game.Run(2);
        // The second tap on another genre comes too late; the first choice stands.
        Assert.Equal(Genre.Pop, OnboardingManager.Instance.GetGenre());
        var cards = Scenes.Find<ChooseFirstSong>()!.Owner.GetAllInChildren<FirstSongCard>();
        Assert.Equal(0, Previewed());
        // The first card plays after two seconds and the second after seven, so the previews move
        // on by themselves.
        game.Run(5);
        Assert.Equal(1, Previewed());

        game.Tap(PointerRouter.ScreenCenter(cards[3].Frame));
        // Eleven seconds are more than enough for the previews to have moved on, so card 3 still
        // playing shows that a pick ends the rotation.
        game.Run(11);
        Assert.Equal(3, Previewed());

        game.Tap("PlaySong");
        game.WaitFor("Start");
        Assert.False(Scenes.Find<SongPreview>()!.audioSource.IsPlaying);

        // Single throws unless exactly one card is previewing, so each use also checks that no two
        // songs play at once.
        int Previewed() => cards.IndexOf(cards.Single(card => card.IsPreviewing));
    }

    [Fact]
    public void TheTutorialSaysWhatWentWrongAndGoesOnAfterAPauseAndAFall()
    {
        using var game = TestGame.Boot(new GameSetup { Remote = GameSetup.AsShipped });
        game.ChooseFirstSong();
        // Steering is held in lane 0, so she misses the heel, and the hint must then send her to
        // the right.
        game.Play(new ScriptedPlayer { WantedX = () => Lanes.X(0) }, until: () => game.Sees("MISS"));
        game.Run(1.5f);
        Assert.True(game.Sees("COLLECT YOUR HEEL") && game.Sees("DRAG TO THE RIGHT"));

        game.Tap("Pause");
        // Declining in the pause dialog goes back to the tutorial, which the default player then
        // carries on to its next step.
        game.Tap("No");
        game.Play(until: () => game.Sees("COLLECT ALL HEELS"));
        Assert.False(game.Sees("DRAG TO THE RIGHT"));

        // The fall is forced on the app's own loop rather than played, so it comes at a known
        // point of the tutorial.
        App.Current.Invoke(() => GameManager.Instance.Lose(null));
        game.WaitFor("Start");
        game.Tap("Start");
        game.RunUntil(() => game.RunState == GameState.PLAY, 2);
    }

    /// <summary>The graphics of a screen in the order in which they are painted, each over those before it.</summary>
    private static IEnumerable<Graphic> PaintOrder(Transform node)
    {
        // A node's own graphic comes before those of its children, and each child's whole branch
        // before the next child, so a later position means painted on top.
        var own = node.Get<Graphic>() is { } graphic ? [graphic] : Enumerable.Empty<Graphic>();
        return own.Concat(node.Children.SelectMany(PaintOrder));
    }
}
