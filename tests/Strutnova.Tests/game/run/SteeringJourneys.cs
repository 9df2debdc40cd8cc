using Strutnova.Game.Content;
using Strutnova.Game.Run;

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

        var moved = DragAcross(game);

        Assert.True(player.IsTransition);
        Assert.Equal(steers, moved > 1);
        if (!steers)
        {
            Assert.Equal(0, moved, tolerance: 0.001f);
            game.RunUntil(() => !player.IsTransition, 1);
            Assert.True(DragAcross(game) > 1, "once the grace is over the same drag steers her");
        }
    }

    /// <summary>Sets a finger down, starts a drag, moves it across in one step and lifts it; answers how far she went sideways.</summary>
    private static float DragAcross(TestGame game)
    {
        var x = Player.Instance.Transform.Position.X;
        var at = Screen.Size * new Vector2(0.3f, 0.4f);
        Input.SetPointer(at, isDown: false);
        game.Step();
        foreach (var move in new[] { 0, 1, DragPixels })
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
