using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Strutnova.Workbench;

/// <summary>
/// The game's own executable, in a window, on a data folder of its own, steering by itself; a click on the runway now and then
/// starts each level and leaves each result, as a player would.
/// </summary>
internal sealed partial class WindowPlay : IDisposable
{
    private const int ClickX = 270;
    private const int ClickY = 480;
    private const int SecondsBetweenClicks = 3;
    private const int WindowSeconds = 60;
    private const int SecondsPerSong = 240;

    private readonly string data = Directory.CreateTempSubdirectory("strutnova-sync-").FullName;
    private readonly Process game;
    private readonly string window;

    /// <param name="preferences">A saved record to start from, in place of a new player's.</param>
    public WindowPlay(string build, IReadOnlyDictionary<string, string> environment, string? preferences = null)
    {
        if (preferences is not null)
        {
            File.WriteAllText(Path.Combine(data, "preferences.json"), preferences);
        }

        game = Tool.Start(
            "dotnet",
            [Path.Combine(build, "Strutnova.Desktop.dll"), "--data-dir", data, "--remote-config", Path.Combine(build, "assets", "remote", "plain.json"), "--autoplay"],
            environment);
        var search = Tool.Run("timeout", [$"{WindowSeconds}", "xdotool", "search", "--sync", "--onlyvisible", "--pid", $"{game.Id}", "--name", "^Strutnova$"]);
        window = search.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault()
            ?? throw new InvalidOperationException("The game's window did not open: is there a display?");
    }

    /// <summary>The folder where the game keeps its progress, its log and its analytics.</summary>
    public string DataFolder => data;

    /// <summary>Plays until so many levels are won, calling <paramref name="meanwhile"/> between clicks.</summary>
    public void PlayLevels(int levels, Action meanwhile)
    {
        var watch = Stopwatch.StartNew();
        while (LevelsWon() < levels)
        {
            if (game.HasExited || watch.Elapsed.TotalSeconds > SecondsPerSong * levels)
            {
                throw new InvalidOperationException($"The game won {LevelsWon()} of {levels} levels.");
            }

            Tool.Run("xdotool", ["mousemove", "--window", window, $"{ClickX}", $"{ClickY}", "click", "1"]);
            meanwhile();
            Thread.Sleep(SecondsBetweenClicks * 1000);
        }
    }

    /// <summary>Closes the window as the player would, so that the game writes all it has.</summary>
    public void Close() => Tool.End(game);

    /// <summary>The songs that were started, in order, from the game's analytics.</summary>
    public List<string> SongsStarted()
    {
        using var database = new SqliteConnection($"Data Source={Path.Combine(data, "KivGDK", "gdk-analytics.db")};Mode=ReadOnly;Pooling=False");
        database.Open();
        using var query = new SqliteCommand("SELECT event_param FROM analytics_events WHERE event_name = 'song_start' ORDER BY rowid", database);
        using var rows = query.ExecuteReader();
        List<string> songs = [];
        while (rows.Read())
        {
            songs.Add(SongId().Match(rows.GetString(0)).Groups[1].Value);
        }

        return songs;
    }

    /// <summary>The output latency that the game allowed for, as it wrote in its log when it closed.</summary>
    public double AllowedLatencyMilliseconds()
    {
        var line = Allowed().Matches(File.ReadAllText(Path.Combine(data, "strutnova.log"))).LastOrDefault();
        return line is null ? double.NaN : double.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture);
    }

    /// <summary>How far its steps ran ahead of what was heard, and so its picture behind the hand, as it wrote when it closed.</summary>
    public double AheadMilliseconds()
    {
        var line = Ahead().Matches(File.ReadAllText(Path.Combine(data, "strutnova.log"))).LastOrDefault();
        return line is null ? double.NaN : double.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The underruns that the game saw in its own queue, and how far ahead of the device it kept its mix when it closed, having
    /// deepened it at each of them.
    /// </summary>
    public (double Underruns, double MixAheadMilliseconds) MixQueue()
    {
        var line = MixAhead().Matches(File.ReadAllText(Path.Combine(data, "strutnova.log"))).LastOrDefault();
        return line is null
            ? (double.NaN, double.NaN)
            : (double.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture), double.Parse(line.Groups[2].Value, CultureInfo.InvariantCulture));
    }

    public void Dispose()
    {
        Tool.End(game);
        game.Dispose();
        Directory.Delete(data, recursive: true);
    }

    private int LevelsWon()
    {
        var preferences = Path.Combine(data, "preferences.json");
        var level = File.Exists(preferences) ? Level().Match(File.ReadAllText(preferences)) : Match.Empty;
        return level.Success ? int.Parse(level.Groups[1].Value, CultureInfo.InvariantCulture) - 1 : 0;
    }

    [GeneratedRegex(@"userLevelData[^}]*?level[^0-9]*([0-9]+)")]
    private static partial Regex Level();

    [GeneratedRegex("\"song_xkr_id\",\"value\":\\{\"string_value\":\"([^\"]+)\"")]
    private static partial Regex SongId();

    [GeneratedRegex(@"allowed for ([0-9.]+) ms of output latency")]
    private static partial Regex Allowed();

    [GeneratedRegex(@"([0-9]+) underruns; the mix was kept ([0-9.]+) ms ahead of the device")]
    private static partial Regex MixAhead();

    [GeneratedRegex(@"the steps ran ([0-9.]+) ms ahead of what was heard")]
    private static partial Regex Ahead();
}
