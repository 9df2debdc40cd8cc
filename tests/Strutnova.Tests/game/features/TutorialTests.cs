/*
 * Plays the first song of a new player, with and without the guided intro that comes before it.
 * Begin boots a game with the chosen experiment option, starts recording the tutorial's stages and
 * picks the first song; the tests then play by script, by the automatic player or through a
 * replay. The recorded stages show whether guidance ran, and the music's time, volume and duration
 * tell intro and song apart.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Features;
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using static Strutnova.Game.Features.TutorialSongManager.Stage;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// Filled by the handler that Begin adds. xUnit creates a new instance of the class for each
    /// test, so the list starts empty.
    /// </summary>
    private readonly List<TutorialSongManager.Stage> stages = [];

    private static AudioPlayer Music => AudioPlayer.Instance;

    [Fact]
    public void EachMissedFirstHeelLoopsTheIntroAtFullVolumeAndTheSongStillFollows()
    {
        using var game = Begin(option: 1);
        var misses = 0;
        OnboardingManager.Instance.OnFirstHeelsMissed += () => misses++;
        // Keeping to lane 0 makes the runner pass the first heels by.
        var dodger = new ScriptedPlayer { WantedX = () => Lanes.X(0) };
        for (var loop = 1; loop <= 2; loop++)
        {
            game.Play(dodger, until: () => misses == loop);
            Assert.Equal(0.5f, Music.GetCurrentVolume());
            // A time below 1 means that the intro has begun again, which is when the volume must
            // be back from 0.5 to 1.
            game.Play(dodger, until: () => Music.Time < 1);
            Assert.Equal(1, Music.GetCurrentVolume());
        }

        Assert.Empty(stages);
        // The default player takes over from the dodger here, so the stages that were held back
        // now come in order and no further miss is counted.
        Assert.Equal(GameState.END, game.Play());
        Assert.Equal([CollectMultipleHeels, PassTheBrick, Transition], stages);
        Assert.Equal(2, misses);
    }

    [Fact]
    public void WithoutGuidanceTheChosenSongStartsAtOnceAndItsWinUnlocksTheFullSong()
    {
        using var game = Begin(option: 0);
        var song = OnboardingManager.Instance.GetSongData(OnboardingManager.Instance.GetFirstSongID())!;
        AssertTheSongIsPlaying();
        game.App.Invoke(GameManager.Instance.Replay);
        game.WaitFor("Start");
        AssertTheSongIsPlaying();

        Assert.Equal(GameState.END, game.Play());
        game.Run(10);

        Assert.Empty(stages);
        // The name is passed in capitals, so finding the full song must not depend on how its case
        // is written.
        var fullSong = OnboardingManager.GetFullSong(song.songName.ToUpperInvariant(), song.author)!;
        Assert.True(UserDataService.Instance.IsBought(fullSong.ID));

        void AssertTheSongIsPlaying()
        {
            game.Play(until: () => Music.Time > 2);
            // A duration unlike that of the intro's file shows that the chosen song is playing,
            // and the run's clock has to agree with it to within 0.1.
            Assert.NotEqual(OnboardingManager.Instance.mp3!.Length, Music.duration);
            Assert.Equal(Music.Time, GameManager.Instance.PlayTime, tolerance: 0.1f);
            Assert.False(game.Sees("COLLECT YOUR HEEL") || game.Sees("DRAG TO"));
        }
    }

    [Fact]
    public void TheAutomaticPlayerTakesTheTutorialsHeelsWithoutAHand()
    {
        using var game = Begin(option: 1);
        var misses = 0;
        OnboardingManager.Instance.OnFirstHeelsMissed += () => misses++;
        GameManager.autoPlay = true;
        game.StartRun();
        // A miss ends the wait at once, so a failure shows up as a count above 0 instead of as an
        // intro that loops until the limit.
        game.RunUntil(() => game.RunState is GameState.END or GameState.LOSE || misses > 0, 120);

        Assert.Equal((GameState.END, 0), (game.RunState, misses));
        Assert.Equal([CollectMultipleHeels, PassTheBrick, Transition], stages);
    }

    [Fact]
    public void TheHudStillCountsTheTutorialsHeelsWhenTheSongTakesOver()
    {
        using var game = Begin(option: 1);

        // Reaching the Transition stage is not enough: the tutorial's own object must also be
        // inactive before the song has really taken over.
        game.Play(until: () => stages.Contains(Transition) && !GameManager.Instance.tutorialSongManager.Owner.IsActive);

        var score = ScoreController.Instance.Score;
        Assert.Equal((TutorialSongManager.HEELS_COUNT, true), (score, Player.Instance.TotalStands > 0));
        Assert.Equal(ComboEffect.GetScoreText(score), Scenes.Find<ComboEffect>()!.scoreText.Value);
    }

    [Fact]
    public void TheIntroShipsWithTheGameSoAHostWithoutSongsHoldsNoNewPlayerBack()
    {
        using var game = Begin(option: 1, options => options with { HttpHandler = new NoSongs { InnerHandler = options.HttpHandler! } });
        // Comparing the bytes proves that the intro on disk is the shipped one, although the host
        // answers requests for songs with 404.
        Assert.Equal(File.ReadAllBytes(ShippedSongs.Find(OnboardingManager.mp3Url)!), File.ReadAllBytes(OnboardingManager.Instance.mp3FullPath));
        Assert.Equal(GameState.END, game.Play());
    }

    private TestGame Begin(int option, Func<AppOptions, AppOptions>? configure = null)
    {
        var game = TestGame.Boot(new GameSetup
        {
            Configure = configure,
            Remote = $$"""
                { "allABTests": [{ "abName": "AB_ONBOARDING_2", "state": "FOCUS", "listOptName": ["skip_guidance", "suggestion_update"],
                    "focusOpIdx": {{option}} }] }
                """,
        });
        // Added before the first song is chosen, because that choice starts the tutorial and an
        // early stage would otherwise be lost.
        OnboardingManager.Instance.OnStageChanged += stages.Add;
        game.ChooseFirstSong();
        return game;
    }

    /// <summary>A content host that has lost its music and levels.</summary>
    private sealed class NoSongs : DelegatingHandler
    {
        /// <summary>
        /// Paths with /Contents/ are refused here without reaching the inner handler; other
        /// requests, such as the one for the experiments, go on to it.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            request.RequestUri!.AbsolutePath.Contains("/Contents/", StringComparison.Ordinal)
                ? Task.FromResult(new HttpResponseMessage(System.Net.HttpStatusCode.NotFound))
                : base.SendAsync(request, cancellationToken);
    }
}
