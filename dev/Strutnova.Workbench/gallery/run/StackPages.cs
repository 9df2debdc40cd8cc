using Strutnova.Game.Content;
using Strutnova.Game.Run;

namespace Strutnova.Workbench;

/// <summary>The stack as it answers her steering, and a stumble against a wall from the first touch to where she lies.</summary>
internal sealed class StackPages : IGallerySection
{
    public IEnumerable<GalleryPage> Pages =>
    [
        Steering(1),
        Steering(6),
        Steering(15),
        new("stack-stumble", photographer =>
        {
            using var game = TestGame.LaunchIn(Constants.Theme.BEACH_THEME, Levels.HeelsThenWall(heels: 2, wall: 3));
            game.PlayBlind();
            foreach (var (seconds, moment) in new[] { (0.05f, "1-touch"), (0.25f, "2-topple"), (0.4f, "3-landing"), (0.7f, "4-lying") })
            {
                game.Run(seconds);
                photographer.Take(moment);
            }
        }),
    ];

    /// <summary>Swerves from the middle lane to the last one, at the moment of her greatest speed and once she has stopped.</summary>
    private static GalleryPage Steering(int heels) => new($"stack-{heels}", photographer =>
    {
        using var game = TestGame.LaunchIn(Constants.Theme.BEACH_THEME, Levels.HeelsThen(heels, (level, _) => level, seconds: 5));
        game.PlayBlind(until: () => Player.Instance.TotalStands == heels);
        Hold(game, new ScriptedPlayer { WantedX = () => Lanes.X(Lanes.Middle) }, 0.8f);
        var swerve = new ScriptedPlayer { WantedX = () => Lanes.X(Lanes.Last) };
        game.Play(swerve, until: () => Player.Instance.Transform.Position.X > Lanes.X(Lanes.Last) * 0.5f);
        photographer.Take("swerve");
        Hold(game, swerve, 0.25f);
        photographer.Take("spring");
        Hold(game, swerve, 1);
        photographer.Take("still");
    });

    private static void Hold(TestGame game, ScriptedPlayer player, float seconds)
    {
        var until = GameManager.Instance.PlayTime + seconds;
        game.Play(player, until: () => GameManager.Instance.PlayTime >= until);
    }
}
