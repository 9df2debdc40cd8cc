/*
 * Checks the rules around a run: how speed grows from pass to pass, how stars and diamonds are
 * counted, when an interstitial is asked for, and how a bad shoe name or a level that cannot be
 * built is survived. Tests that need a scene start their own app or game and dispose of it at the
 * end. The results are mostly read through static members and Instance properties, so the start
 * has to come first.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Tests;

public sealed class RunRulesTests
{
    /// <summary>
    /// Each pass adds 30 percent between rampStart and 4: 10 × 1.3 × 1.3 × 1.3 = 21.97 at the end
    /// of pass 3, and 11.5 halfway from 10 to 13. A ramp of no length jumps straight to 13, a song
    /// speed of 0 falls back to 20, and 150 caps the result.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 4, 3, 21.97f)]
    [InlineData(10, 2, 3, 1, 11.5f)]
    [InlineData(10, 2, 1, 1, 10)]
    [InlineData(10, 4, 4, 1, 13)]
    [InlineData(0, 2, 3, 0, 20)]
    [InlineData(100, 0, 4, 5, 150)]
    public void SpeedRampsFromPassToPassUpToItsCap(float songSpeed, float rampStart, float time, int loop, float expected)
    {
        var model = new SpeedModel(new SongData { speed = songSpeed }, rampStart, RampEnd: 4);

        Assert.Equal(expected, model.At(time, loop).Speed, tolerance: 0.01f);
        // Distance goes by the song's own speed, so a ramped pass covers the same ground for the
        // same song time, within 2 percent.
        Assert.Equal(model.SongSpeed * time, model.Distance(time, loop), tolerance: model.SongSpeed * time * 0.02f);
    }

    [Fact]
    public void StarsAreAnnouncedOneByOneAndStayOnceTheSongIsComplete()
    {
        using var app = new TestApp();
        var score = new SceneObject("Score").Add<ScoreController>();
        var stars = new List<int>();
        score.OnStarChanged += stars.Add;
        score.Init(total: 100);

        ScoreController.UpdateProgress(70);
        Assert.Equal([1, 2], stars);

        ScoreController.Complete();
        // A later, lower report must not take back the third star or the full progress that
        // Complete set.
        ScoreController.UpdateProgress(5);
        Assert.Equal((3, 1f), (score.Star, score.Progress));
    }

    [Fact]
    public void DiamondsAreCreditedOutsideARun()
    {
        using var game = TestGame.Boot(new GameSetup { Remote = "song-list" });
        var before = UserDataService.Instance.UserData.diamond;

        ScoreController.AddDiamond(25);

        Assert.Equal(before + 25, UserDataService.Instance.UserData.diamond);
    }

    [Theory]
    [InlineData(1, "", false)]
    [InlineData(2, "", true)]
    [InlineData(4, "3", true)]
    [InlineData(5, "3", false)]
    [InlineData(5, "0", false)]
    [InlineData(5, "-1", true)]
    public void AnInterstitialFollowsOnlyTheLevelsThatAllowOne(int level, string everyNth, bool isAsked)
    {
        var remote = $$"""
            { "config": { "InterstitialInterval": 2, "tutorialFsSongstart": 1 },
              "allABTests": [{ "abName": "AB_SHOW_INTERSTITIAL_AD", "listOptName": ["n"],
                "listOptData": ["{{everyNth}}"], "focusOpIdx": 0 }] }
            """;
        using var game = TestGame.Launch(Levels.Plain(), new GameSetup { Remote = remote });
        UserDataService.Instance.SetLevel(level);
        var song = GlobalServices.Instance.CurrentSong;
        // The counter is static, so the test looks for a rise and not for a fixed count.
        var requests = FireEventValue.FullAdsCount;

        game.Play();
        game.RunUntil(() => GlobalServices.Instance.CurrentSong != song, 5);

        Assert.Equal(isAsked, FireEventValue.FullAdsCount > requests);
    }

    [Fact]
    public void APreviewOfUnknownShoesDoesNotShrinkTheNextPair()
    {
        using var app = new TestApp();
        IFigureWardrobe.Use(CharacterAsset.Shipped);
        var stage = new SceneObject("Stage");
        var shoes = stage.Child("Shoes").Transform;
        var preview = stage.Add(new PlayerCharacter { parentShoes = shoes, parentRenderer = stage.Child("Figure").Transform });

        // The failed preview comes first on purpose: a scale it left behind would show on the pair
        // that follows.
        preview.UnlockNewHeels("no such heels");
        preview.UnlockNewHeels(Wearing.StarterHeels);
        app.Run(1.1f);

        Assert.Equal((Vector3.One, 2), (shoes.LocalScale, shoes.ChildCount));
    }

    [Fact]
    public void ALevelThatCannotBeBuiltIsSkippedFromTheLoadingScreen()
    {
        using var game = TestGame.Launch(Levels.Plain());
        // The error has to be expected before DoInit raises it, and the notes are emptied after
        // the reset so that the build finds none.
        game.ExpectError("init_content");
        GameManager.Instance.ResetGame();
        GameManager.Instance.LevelNote.notes.Clear();
        GameManager.Instance.DoInit();

        game.Tap("LoadSkip");

        game.RunUntil(() => game.RunState == GameState.READY, 5);
        Assert.Equal(2, UserDataService.Instance.GetLevel());
    }
}
