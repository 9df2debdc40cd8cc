using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Workbench;

/// <summary>
/// How often a player with a person's limits has to try each level of the catalogue before she wins it: she sees the track only as
/// drawn, reacts a quarter of a second late, drags no faster than a hand and overlooks a pick-up now and then.
/// </summary>
internal static class HumanBench
{
    public const int Seeds = 5;

    /// <summary>A level that she has not won by then shows as one try more.</summary>
    public const int MostTries = 10;

    public static IEnumerable<Reading> Measure(Studio studio) => Measure(Seeds, log: Console.Error);

    public static IEnumerable<Reading> Measure(int seeds, TextWriter? log = null)
    {
        var tries = new List<int>();
        for (var seed = 1; seed <= seeds; seed++)
        {
            using var game = TestGame.Boot(new GameSetup { Seed = seed });
            var levels = SongDataCollection.Loaded.LevelSongs;
            var eye = seed * 1000;
            for (var level = 0; level < levels.Count; level++)
            {
                var needed = TriesToWin(game, levels[level], () => ++eye, log);
                log?.WriteLine($"seed {seed} level {level + 1}: {needed} {(needed > 1 ? "tries" : "try")}");
                tries.Add(needed);
            }
        }

        var count = tries.Count / seeds;
        return Enumerable.Range(0, count).Select(level =>
            new Reading($"human_tries_{level + 1}", Enumerable.Range(0, seeds).Max(seed => tries[seed * count + level])));
    }

    private static int TriesToWin(TestGame game, SongData song, Func<int> nextEye, TextWriter? log)
    {
        for (var attempt = 1; attempt <= MostTries; attempt++)
        {
            game.Run(1);

            // Past the first level the teaching arrows are gone, and the camera looks as far as it does for most of the saga.
            UserDataService.Instance.SetLevel(2);
            GameManager.totalTutorialArrows = 0;
            game.Open(song);
            var eye = new HumanEye(nextEye());
            var player = new ScriptedPlayer { HandSpeed = HumanEye.HandSpeed, WantedX = eye.NextX };
            var taken = 0;
            Player.Instance.OnAddStand += _ => taken++;
            var state = game.Play(player, until: () => Player.Instance.IsWinning);
            log?.WriteLine($"  {song.songName}: took {taken} heels, {eye.Missed} to miss, ends with {Player.Instance.TotalStands}");
            if (Player.Instance.IsWinning)
            {
                game.RunUntil(() => game.RunState == GameState.END, withinSeconds: 30);
                return attempt;
            }

            log?.WriteLine($"  {song.songName}: {state} at {AudioPlayer.Instance.GetCurrentTimePlayed():0.0} s on "
                + $"{GameManager.Instance.LoseFromTarget} with {Player.Instance.TotalStands} heels, {eye.Missed} to miss");
        }

        return MostTries + 1;
    }
}
