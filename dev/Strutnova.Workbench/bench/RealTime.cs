using System.Diagnostics;
using Strutnova.Game.Foundation;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Workbench;

/// <summary>Steps a game by the wall clock, so that waits and background work take as long as they do in the window.</summary>
internal static class RealTime
{
    private const double LongestSeconds = 60;

    /// <summary>A game whose steps do not wait for its background work.</summary>
    public static GameSetup Setup => new() { Configure = options => options with { AwaitBackgroundWork = false } };

    /// <summary>Answers the seconds that passed until the condition held. With a studio, it draws between the steps.</summary>
    public static double RunUntil(TestGame game, Func<bool> condition, Studio? studio = null)
    {
        var watch = Stopwatch.StartNew();
        for (var steps = 0; !condition();)
        {
            if (watch.Elapsed.TotalSeconds > LongestSeconds)
            {
                throw new TimeoutException(string.Join('\n', game.LogEntries.TakeLast(15)));
            }

            var due = (int)(watch.Elapsed.TotalSeconds * Clock.StepsPerSecond);
            if (steps == due)
            {
                Thread.Sleep(1);
                continue;
            }

            game.Step(due - steps);
            steps = due;
            studio?.FrameMilliseconds(Screen.Width, Screen.Height, frames: 1);
        }

        return watch.Elapsed.TotalSeconds;
    }

    /// <summary>Asks for a song as the screens do, and answers the seconds until its run was ready.</summary>
    public static double Open(TestGame game, SongData song, Studio? studio = null)
    {
        var watch = Stopwatch.StartNew();
        var builds = UserDataService.Instance.UserPlayedCount;
        game.App.Invoke(() => GlobalServices.Instance.PlaySong(song));
        RunUntil(game, () => UserDataService.Instance.UserPlayedCount > builds && game.RunState == GameState.READY, studio);
        return watch.Elapsed.TotalSeconds;
    }
}
