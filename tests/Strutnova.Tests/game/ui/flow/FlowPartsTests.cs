/*
 * Checks the small rules around a run without launching the game: when interstitials are held
 * back, which flow a run talks to, and when the winning sequence may be skipped. The tests on ads
 * and on the run's flow open a TestApp first, while the skip rule is a pure function of two flags.
 * RecordingFlow stands in for a scene's flow and writes down the calls that reach it.
 */
using Strutnova.Game.Features;
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;

namespace Strutnova.Tests;

public sealed class FlowPartsTests
{
    [Fact]
    public void ARewardedAdOrTheScenesStartKeepsInterstitialsAwayForAWhileAndAWinLiftsThat()
    {
        using var app = new TestApp();
        var ads = new AdPacing(MenuOptionsSource.Defaults);

        ads.Reset();
        Assert.False(ads.IsQuietOver);
        app.Step(11 * 60);
        Assert.True(ads.IsQuietOver);

        ads.NoteRewardedAd(wasWatched: false);
        Assert.True(ads.IsQuietOver);
        // Only a video watched to its end starts the quiet time again; the abandoned one above
        // left it over.
        ads.NoteRewardedAd(wasWatched: true);
        Assert.False(ads.IsQuietOver);

        ads.NoteWin();
        Assert.True(ads.IsQuietOver);
    }

    [Fact]
    public void TheFirstLevelNeverEarnsAnInterstitial()
    {
        using var app = new TestApp();
        var ads = new AdPacing(MenuOptionsSource.Defaults);

        ads.NoteRunStarted(playerLevel: 1);

        Assert.False(ads.LevelAllowsAd);
    }

    [Fact]
    public void TheRunAsksTheFlowThatItsScenePluggedIn()
    {
        using var app = new TestApp();
        Assert.Equal((0, false), (RunFlow.SongStartFS, RunFlow.IsTutorialSong));
        // No flow is plugged in yet, so this call must pass without effect; the list checked below
        // holds only the later one.
        RunFlow.PlayNextLevelSong(showAds: true);

        var flow = new RecordingFlow();
        RunFlow.Use(flow);
        RunFlow.PlayNextLevelSong(showAds: false);
        RunFlow.CheckAndHideLoading();

        Assert.Equal((4, true), (RunFlow.SongStartFS, RunFlow.IsTutorialSong));
        Assert.Equal(["next False", "hide"], flow.Calls);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void OnlyAPerfectRunIntoALongEndingMayBeSkipped(bool perfect, bool longEnding, bool skippable) =>
        Assert.Equal(skippable, WinFlow.CheckCanSkip(perfect, longEnding));

    /// <summary>
    /// Its answers, 4 and true, differ from the 0 and false given without a flow, so the test can
    /// tell who replied.
    /// </summary>
    private sealed class RecordingFlow : IRunFlow
    {
        public List<string> Calls { get; } = [];

        public int SongStartFS => 4;

        public bool IsTutorialSong => true;

        public void CheckAndHideLoading() => Calls.Add("hide");

        public void PlayNextLevelSong(bool showAds) => Calls.Add($"next {showAds}");
    }
}
