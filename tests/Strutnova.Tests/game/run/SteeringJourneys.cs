using Strutnova.Game.Content;
using Strutnova.Game.Run;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Tests;

public sealed class SteeringJourneys
{
    private const float DragPixels = 100;

    public static TheoryData<string, bool> Leavings => new()
    {
        { "bridge", false },
        { "rail", true },
    };

    /// <summary>Late in the grace, after the next piece of ground has announced itself and she counts as settled in Walk.</summary>
    [Theory]
    [MemberData(nameof(Leavings))]
    public void ADragInTheGraceAfterABridgeIsIgnoredButNotAfterARail(string leaving, bool steers)
    {
        var level = leaving == "bridge"
            ? new LevelWriter().At(1).Bridge(until: 3).EndAt(7)
            : new LevelWriter().At(1).Heel().At(2).Rail(until: 4, heels: 1).EndAt(8);
        using var game = TestGame.Launch(level);
        var player = Player.Instance;
        game.Play(until: () => player.transitionTime is > 0 and < 0.2f && player.currentState == State.Walk);

        var moved = DragAcross(game, 1, DragPixels);

        Assert.True(player.IsTransition);
        Assert.Equal(steers, moved > 1);
        if (!steers)
        {
            Assert.Equal(0, moved, tolerance: 0.001f);
            game.RunUntil(() => !player.IsTransition, 1);
            Assert.True(DragAcross(game, 1, DragPixels) > 1, "once the grace is over the same drag steers her");
        }
    }

    [Fact]
    public void TheMoveThatBeginsADragSteersHer()
    {
        using var game = TestGame.Launch(new LevelWriter().At(5).Heel().EndAt(8));
        game.PlayBlind(until: () => GameManager.Instance.PlayTime > 0.5f);

        Assert.True(DragAcross(game, DragPixels) > 1);
    }

    /// <summary>
    /// The prompt shows while the camera still comes down to her, and a player who sees it presses and drags at once. Her touch
    /// starts the run as soon as it may, steers her, and, lifted over the pause button, is not taken as a press on that.
    /// </summary>
    [Fact]
    public void ATouchOnTheStartPromptStartsTheRunAndSteersHerWithoutLettingGo()
    {
        using var game = TestGame.Launch(new LevelWriter().At(5).Heel().EndAt(8));
        game.WaitFor("Start");
        var camera = GameManager.Instance.cameraSwitcher;
        Assert.False(camera.IsCanStart);
        var at = Screen.Size * new Vector2(0.5f, 0.25f);
        game.Tap(at);
        game.RunUntil(() => camera.IsCanStart, 3);
        game.Run(0.5f);
        Assert.Equal(GameState.READY, game.RunState);

        game.Reboot();
        game.WaitFor("Start");
        Input.SetPointer(at, isDown: true);
        game.RunUntil(() => game.RunState == GameState.PLAY, 3);
        var pause = game.PointOf("Pause");
        for (var step = 0; step < Clock.StepsPerSecond; step++)
        {
            Input.SetPointer(Vector2.Lerp(at, pause, (step + 1f) / Clock.StepsPerSecond), isDown: true);
            game.Step();
        }

        Input.SetPointer(pause, isDown: false);
        game.Step(3);
        Assert.Equal(GameState.PLAY, game.RunState);
        Assert.True(Player.Instance.Transform.Position.X < -1, "the drag that started the run did not steer her");
    }

    /// <summary>Sets a finger down, moves it by these steps and lifts it; answers how far she went sideways.</summary>
    private static float DragAcross(TestGame game, params float[] moves)
    {
        var x = Player.Instance.Transform.Position.X;
        var at = Screen.Size * new Vector2(0.3f, 0.4f);
        Input.SetPointer(at, isDown: false);
        game.Step();
        foreach (var move in (float[])[0, .. moves])
        {
            at.X += move;
            Input.SetPointer(at, isDown: true);
            game.Step();
        }

        game.Step(2);
        Input.SetPointer(at, isDown: false);
        game.Step();
        return Player.Instance.Transform.Position.X - x;
    }
}
