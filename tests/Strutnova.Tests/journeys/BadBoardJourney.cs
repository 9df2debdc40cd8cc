/*
 * Feeds generated leaderboard archives to the game in two ways. One test hands them straight to
 * the extractor and the parser. The other writes them, along with odd stored values, into the
 * local server's folder while the game is closed, then starts it again and opens the leaderboard
 * by touch. Both draw on the same generators, which fill tab-separated rows with odd cells and
 * zip, cut or alter the result. The screen test also counts boards shown and refused, so a series
 * that never reached one of the two outcomes fails.
 */
using System.Text;
using System.Text.Json.Nodes;
using CsCheck;
using Strutnova.Game.Features;
using Strutnova.Game.Foundation;
using Strutnova.Services;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Tests;

/// <summary>Boards and standings from the server as it should never send them: the reader and the screen take them in their stride.</summary>
public sealed class BadBoardJourney
{
    private const int BoardsOnScreen = 6;
    private const string VersionKey = "LeaderboardVersion";

    /// <summary>
    /// Several cells sit just outside a number type: 2147483648 is one more than an int holds, and
    /// 1e400 is beyond a double. The screen test also looks for these texts among the row names, to
    /// tell that an odd board was shown.
    /// </summary>
    private static readonly string[] OddCells =
        ["", " ", "x", "-1", "0", "2147483648", "-9223372036854775808", "1e400", "NaN", "١٢٣", "\r", "\0", "\"", "\u202e", "👠👠",
            new string('W', 300)];

    private static readonly JsonNode?[] OddValues = [null, "", "seven", -1L, 0L, long.MaxValue, long.MinValue, 2.5, true, new JsonArray(1)];


    /// <summary>
    /// Each row draws its own width, so rows of one and of five cells mix in a board. No rows at
    /// all gives an empty text.
    /// </summary>
    private static Gen<string> Board => Gen.OneOfConst(OddCells).Array[1, 5].Array[0, 40]
        .Select(rows => string.Join('\n', rows.Select(cells => string.Join('\t', cells))));

    /// <summary>
    /// The weights add up to eight, so half of the archives are whole zips of odd boards. The cut
    /// keeps only the first bytes, fewer than a one-entry zip needs for its headers: 0.5 leaves 20.
    /// </summary>
    private static Gen<byte[]> Archive => Gen.Frequency(
        (4, Board.Select(board => BoardArchive.Zip(Encoding.UTF8.GetBytes(board)))),
        (1, Gen.Byte.Array[0, 300]),
        (1, Gen.Select(Board, Gen.Double[0, 1]).Select((board, cut) => BoardArchive.Zip(Encoding.UTF8.GetBytes(board))[..(int)(cut * 40)])),
        (1, Gen.Select(Board, Gen.Int[0, 60], Gen.Byte).Select((board, at, value) => Flip(BoardArchive.Zip(Encoding.UTF8.GetBytes(board)), at, value))),
        (1, Gen.Const(BoardArchive.Zip())));

    [Fact]
    public void TheReaderTakesAnyArchiveOrText()
    {
        using var app = new TestApp();
        Archive.Sample(archive =>
        {
            // Only these two kinds of exception count as a refusal; any other one escapes and
            // fails the sample.
            try
            {
                Leaderboard_DataReader.ParseFile(Leaderboard_DataReader.ExtractFirstFile(archive, "board.csv"), isAbsolute: true);
            }
            catch (Exception error) when (error is InvalidDataException or IOException)
            {
            }
        }, iter: 300, threads: 1);
        app.ExpectError("[leaderboard] cant parse row");
    }

    [Fact]
    public void TheBoardScreenShowsWhateverTheServerSent()
    {
        using var game = TestGame.Launch(Levels.Plain(), new GameSetup { BeforeFirstScene = () => ABTestChecker.LeaderboardForced = true });
        game.ExpectError("");
        game.RunUntil(() => Leaderboard_System.Instance.LeaderboardData is not null, 5);
        TestGame.Promote(UserDataService.Instance, 2);
        // Every draw below comes from this one generator with its fixed seed, so each run writes
        // the same boards. An added or removed draw shifts all later ones and can leave one of the
        // counters at zero.
        var seed = new PCG(17, 2027);
        var (shown, refused) = (0, 0);
        for (var board = 0; board < BoardsOnScreen; board++)
        {
            // Written while the game is closed, so that nothing it sends on quitting has the server publish a sound board.
            game.Reboot(whileClosed: () =>
            {
                var services = Path.Combine(game.DataFolder, "services");
                File.WriteAllBytes(Path.Combine(services, "storage", LocalLeaderboardServer.CurrentBoard), Archive.Generate(seed, null, out _));
                var values = JsonNode.Parse(File.ReadAllText(Path.Combine(services, "database.json")))!.AsObject();
                var changed = values.Select(entry => entry.Key).Where(IsReadByThePlayer).Where(key => Gen.Int[0, 2].Generate(seed, null, out _) == 0);
                // The query is lazy and reads the object that the loop writes to, so the keys are
                // gathered first. A node can have only one parent, hence the clone of each odd
                // value.
                foreach (var key in changed.ToList())
                {
                    values[key] = Gen.OneOfConst(OddValues).Generate(seed, null, out _)?.DeepClone();
                }

                // A new version is what has her fetch the board.
                values[VersionKey] = Gen.Int[0, 3].Generate(seed, null, out _) == 0 ? values[VersionKey]?.DeepClone() : 1000L + board;

                File.WriteAllText(Path.Combine(services, "database.json"), values.ToJsonString());
            });
            game.RunUntil(() => game.RunState == GameState.READY, 10);
            game.Run(1.5f);
            game.Tap("Leaderboard");
            game.Run(0.5f);
            shown += Leaderboard_System.Instance.LeaderboardData?.Any(row => OddCells.Contains(row.name) || row.name == "AnonPlayer") == true ? 1 : 0;
            refused += game.HasLogged("cant parse data") ? 1 : 0;
            // The popup does not follow every board, so it is closed only when it is there.
            if (game.CanTap("GotIt"))
            {
                game.Tap("GotIt");
            }

            game.Drag(new(270, 700), new(270, 100));
            game.Run(0.5f);
            game.Tap("Back");

            game.WaitFor("Leaderboard");
            Assert.DoesNotContain(game.LogEntries, IsUnhandled);
            game.TakeErrors();
        }

        Assert.True(shown > 0 && refused > 0, $"{shown} odd boards shown, {refused} refused");
    }

    // The reader names what it could not unpack, with the trace.
    private static bool IsUnhandled(LogEntry entry) =>
        entry.Exception is not null || (entry.Message.Contains("   at ") && !entry.Message.StartsWith("[leaderboard] cant parse data"));

    // The rivals' standings reach her only through the board, and the season is the server's own business.
    private static bool IsReadByThePlayer(string key) =>
        key != VersionKey && !key.StartsWith("Users/rival", StringComparison.Ordinal) && !key.StartsWith("Server/", StringComparison.Ordinal);

    /// <summary>
    /// Changes the given array itself. The position is held to the last byte, so 60 in an array of
    /// 22 bytes changes byte 21; an empty array would give -1 and throw.
    /// </summary>
    private static byte[] Flip(byte[] bytes, int at, byte value)
    {
        bytes[Math.Min(at, bytes.Length - 1)] = value;
        return bytes;
    }
}
