using System.Globalization;
using System.IO.Compression;
using System.Text;

namespace Strutnova.Services;

/// <summary>
/// The leaderboard's server side, with the database and the storage that it works on. Having no thread of its own, it does what
/// has fallen due whenever either of them is asked for something.
/// </summary>
public sealed class LocalLeaderboardServer
{
    public const string CurrentBoard = "Leaderboard/current-leaderboard.zip";
    public const string LastBoard = "Leaderboard/last-leaderboard.zip";
    public const int SeededPlayers = 1000;

    /// <summary>A board ends with the last rank that wins a medal.</summary>
    private const int BoardRows = 1000;

    private const string VersionPath = "LeaderboardVersion";
    private const string SeasonPath = "Server/Season";
    private const string CoinsSuffix = "/Coins";
    private const string UsersPrefix = "Users/";

    /// <summary>A Monday's midnight on the server's clock, seven hours behind UTC.</summary>
    private static readonly DateTime SomeSeasonStart = new(2001, 1, 1, 7, 0, 0, DateTimeKind.Utc);

    public LocalLeaderboardServer()
    {
        Database.Requested += CatchUp;
        Storage.Requested += CatchUp;
        Database.Written += Publish;
    }

    public LocalRealtimeDatabase Database { get; } = new();

    public LocalFileStorage Storage { get; } = new();

    private Dictionary<string, object?> Values => Database.Values;

    private static byte[] Pack(IEnumerable<Standing> standings)
    {
        var rows = standings.Take(BoardRows)
            .Select(row => string.Create(CultureInfo.InvariantCulture, $"{Cell(row.Id)}\t{Cell(row.Name)}\t{row.Coins}"));
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            using var entry = archive.CreateEntry("leaderboard.csv", CompressionLevel.Fastest).Open();
            entry.Write(Encoding.UTF8.GetBytes(string.Join('\n', rows)));
        }

        return bytes.ToArray();
    }

    /// <summary>Whatever a client wrote, it must not add a cell or a row.</summary>
    private static string Cell(string text) => string.Concat(text.Where(character => !char.IsControl(character)));

    private void CatchUp()
    {
        long season = (Clock.UtcNow - SomeSeasonStart).Days / 7;
        if (Values.GetValueOrDefault(SeasonPath) is not long known)
        {
            Seed();
        }
        else if (season > known)
        {
            // No write has been taken since the season ended, or this would have run then.
            Storage.Put(LastBoard, Pack(Standings()));
        }
        else
        {
            return;
        }

        Values[SeasonPath] = season;
        Publish();
        Database.Save();
    }

    /// <summary>Rivals for a player who is alone on this machine: a few very rich ones, and a long tail.</summary>
    private void Seed()
    {
        const double Richest = 48_000, Falloff = 0.55, Poorest = 20;
        var random = new Random(SeededPlayers);
        for (var place = 1; place <= SeededPlayers; place++)
        {
            var user = $"{UsersPrefix}rival{place:D4}";
            var share = Math.Pow(place + random.NextDouble() / 2, -Falloff) * (1 - (double)place / SeededPlayers);
            Values[user + "/Name"] = PlayerNames.Pick(random) + (random.Next(3) == 0 ? random.Next(2, 100) : null);
            Values[user + CoinsSuffix] = (long)(Poorest + Richest * share);
        }
    }

    private void Publish()
    {
        var standings = Standings();
        foreach (var (index, standing) in standings.Index())
        {
            Values[$"{UsersPrefix}{standing.Id}/Rank"] = index + 1L;
        }

        Storage.Put(CurrentBoard, Pack(standings));
        Values[VersionPath] = (Values.GetValueOrDefault(VersionPath) as long? ?? 0) + 1;
    }

    private List<Standing> Standings() =>
    [
        .. from entry in Values
           where entry.Value is long && entry.Key.StartsWith(UsersPrefix, StringComparison.Ordinal)
               && entry.Key.EndsWith(CoinsSuffix, StringComparison.Ordinal) && entry.Key.Count('/') == 2
           let id = entry.Key[UsersPrefix.Length..^CoinsSuffix.Length]
           let standing = new Standing(id, Values.GetValueOrDefault($"{UsersPrefix}{id}/Name") as string ?? "", (long)entry.Value!)
           orderby standing.Coins descending
           select standing,
    ];

    private sealed record Standing(string Id, string Name, long Coins);
}
