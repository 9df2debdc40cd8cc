/*
 * Reads which trial is wanted and with what numbers, and starts it. Random play is run here, by
 * RunMonkey; the other trials are handed to classes of their own, whose result is returned
 * unchanged. A number that does not parse makes its case fail to match, so it ends in the usage
 * text and 2, just as an unknown trial does.
 */
using Strutnova.Game.Foundation;

namespace Strutnova.Workbench;

/// <summary>The long forms of the tests that try to break the game.</summary>
internal static class AbuseCommand
{
    private const string Usage = """
        usage: Strutnova.Workbench abuse monkey REMOTE SEED MINUTES   random play on a shipped remote document, in game minutes
               Strutnova.Workbench abuse kills COUNT                  kill the game while it plays and saves, and load what it left
               Strutnova.Workbench abuse host COUNT                   start against a host that answers badly, in so many ways
               Strutnova.Workbench abuse sweep COUNT                  launch on folders shared with other programs' files and links
               Strutnova.Workbench abuse saves COUNT [BUILD]          start the game's executable on so many spoiled folders of a player
               Strutnova.Workbench abuse files|board-files|keys|record|documents|tables|remote COUNT   start on so many spoiled copies
        """;

    public static int Run(string[] args)
    {
        switch (args)
        {
            case ["monkey", var remote, var seedText, var length]
                when int.TryParse(seedText, out var seed) && int.TryParse(length, out var minutes):
                return RunMonkey(remote, seed, minutes);
            // The word that matched is passed on as the kind. DamageTrial treats a kind that it
            // does not name as "tables", so this list is what keeps a mistyped word from starting
            // the wrong trial.
            case [("files" or "board-files" or "keys" or "record" or "documents" or "tables" or "remote") and var kind, var most] when int.TryParse(most, out var count):
                return DamageTrial.Run(kind, count);
            case ["kills", var times] when int.TryParse(times, out var count):
                return KillTrial.Run(count);
            case ["host", var cases] when int.TryParse(cases, out var count):
                return HostTrial.Run(count);
            case ["sweep", var times] when int.TryParse(times, out var count):
                return SweepTrial.Run(count);
            // The build may be left out, and is then passed as null; two or more words after the
            // count lead to the usage text.
            case ["saves", var cases, .. var build] when int.TryParse(cases, out var count) && build.Length < 2:
                return SaveTrial.Run(count, build.FirstOrDefault());
            case ["play-and-save", var folder, var seedText] when int.TryParse(seedText, out var seed):
                return KillTrial.PlayAndSave(folder, seed);
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }

    /// <summary>
    /// Plays until the monkey's own clock reaches the given minutes: 3 ends the loop at 180
    /// seconds. Zero minutes makes no move but still prints the summary.
    /// </summary>
    private static int RunMonkey(string remote, int seed, int minutes)
    {
        var faults = new Faults();
        using var game = TestGame.Boot(new GameSetup { Remote = remote, Seed = seed, Interstitials = true });
        var monkey = new Monkey(game, seed);
        while (monkey.Seconds < minutes * 60)
        {
            try
            {
                monkey.Move();
            }
            catch (Exception error)
            {
                // An exception does not end the trial: it is noted with the trail that led to it,
                // then the game is started again and the same monkey plays on.
                faults.Add(error.ToString(), $"{monkey.Seconds:F0} s: {monkey.Trail}");
                game.Reboot();
            }

            // Errors that were reported without being thrown are gathered after every move, so
            // that the time and trail noted beside them belong to that move.
            game.TakeErrors().ForEach(error => faults.Add(error.Message, $"{monkey.Seconds:F0} s: {monkey.Trail}"));
        }

        var level = UserDataService.Instance.UserData.userLevelData;
        Console.WriteLine($"{remote} {seed}: {faults.Count} faults, {monkey.Pressed.Count} controls pressed, {RecordJson.Write(level)}");
        Console.WriteLine($"scenes: {string.Join(", ", monkey.Scenes)}");
        return faults.Count > 0 ? 1 : 0;
    }
}
