/*
 * Plays whole levels to their end and checks what waits there: the ending picked for the theme,
 * the height she climbs to, and the partner who takes part. The first two tests read their results
 * from the shared Player and GameManager instances once PlayBlind has returned END. The last one
 * needs no level and works on a bare WinNPC in a TestApp.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Tests;

public class EndingTests
{
    /// <summary>
    /// Five heels is the threshold: 4 still gives Win, 5 gives PerfectWin, and 12 climb no further
    /// than 5.
    /// </summary>
    [Theory]
    [InlineData(Constants.Theme.BEACH_THEME, false, 0, "end3")]
    [InlineData(Constants.Theme.BEACH_THEME, false, 4, "end3")]
    [InlineData(Constants.Theme.BEACH_THEME, false, 5, "end3")]
    [InlineData(Constants.Theme.DESERT_THEME, false, 12, "DesertEnd")]
    [InlineData(Constants.Theme.MOUNTAIN_THEME, true, 2, "HighEnd")]
    [InlineData(Constants.Theme.MOUNTAIN_THEME, true, 6, "HighEnd")]
    public void EachHeelClimbsAStepAndFiveReachThePerfectFinish(int theme, bool high, int heels, string ending)
    {
        using var game = TestGame.LaunchIn(theme, Levels.Finish(heels, high));

        Assert.Equal(GameState.END, game.PlayBlind());

        var player = Player.Instance;
        Assert.Equal(ending, GameManager.Instance.Options.EndingType);
        Assert.Equal((heels < 5 ? State.Win : State.PerfectWin, 0), (player.currentState, player.TotalStands));
        // A high finish adds five steps, so 6 heels there end at 5 + 5 = 10 stand heights.
        Assert.Equal((Math.Min(heels, 5) + (high ? 5 : 0)) * Constants.Configs.STAND_HEIGHT, player.Transform.Position.Y, 0.3f);
        game.Run(seconds: 2);
        Assert.InRange(Camera.Main!.WorldToViewport(player.Transform.Position + Vector3.Up * 4).X, 0.2f, 0.8f);
    }

    [Fact]
    public void TheYachtCarriesHerOffAndIsBackForTheNextRunWithAnotherPartner()
    {
        using var game = TestGame.LaunchIn(Constants.Theme.BEACH_THEME, Levels.Finish(heels: 5));
        game.PlayBlind();
        // Read before the yacht has moved on, so it also serves as the expected place at the end
        // of the second run.
        var (partner, boarded) = (WinNPC.lastID, Player.Instance.Transform.Position.Z);
        game.Run(seconds: 6);
        Assert.True(Player.Instance.Transform.Position.Z > boarded + 30);

        game.Open(game.MakeSong(Levels.Finish(heels: 5)));
        Assert.Equal(GameState.END, game.PlayBlind());
        Assert.Equal(boarded, Player.Instance.Transform.Position.Z, 2f);
        Assert.NotEqual(partner, WinNPC.lastID);
    }

    [Fact]
    public void ALoneCharacterWaitsEveryTimeAndAnUnknownIdFallsBackToIt()
    {
        using var app = new TestApp();
        var catalogue = new EndGameNPCAsset { _endGameNPCInfos = [new("Only", new Template(() => new SceneObject("Only")))] };
        var spot = new SceneObject("Spot").Add(new WinNPC { _endGameNPCAsset = catalogue });
        // The spot is its own parent, so counting its children counts the partners left after two
        // Inits.
        spot.npcParent = spot.Transform;
        spot.Init(new RunOptions());
        spot.Init(new RunOptions());
        app.Step();
        Assert.Single(spot.Transform.Children);

        app.ExpectError("Something Went Wrong");
        Assert.Equal("Only", catalogue.Get("Nobody", default)?.Name);
        Assert.Null(new EndGameNPCAsset().Get("Nobody", default));
    }
}
