/*
 * Turns a setlist into five tab-separated tables, each a file name with its bytes. SongRow lays
 * down the columns that all tables share, and the row method of each table copies them and adds or
 * replaces its own. Table then writes the header and the rows. Ids and most rewards and prices are
 * computed from a row's place in its list, so the order of the lists in Setlist is part of the
 * data.
 */
using System.Globalization;
using System.Text;
using Strutnova.Game.Foundation;
using Row = System.Collections.Generic.OrderedDictionary<string, object?>;

namespace Strutnova.Workbench.Music;

/// <summary>The setlist as the tab-separated tables that the game reads.</summary>
internal static class SongTables
{
    private const string Content = "https://content.strutnova.invalid/21q1strutnova";
    private const string Artist = "Strutnova";
    /// <summary>
    /// An id is the first id of its table plus the row's place from 0, so a song put in the middle
    /// of a list shifts the ids after it, while one added at the end shifts none.
    /// </summary>
    private const int FirstSongId = 1000001;
    private const int FirstBattleId = 2000001;
    private const int FirstChallengeId = 3000001;
    private const int FirstTutorialId = 6000001;
    private const double EndlessGrowth = 1.15;
    private const int EndlessTopSpeedFactor = 2;

    private static readonly string[] Modes = ["Easy", "Medium", "Hard"];

    /// <summary>
    /// The suggestions are numbered as tutorials before they are filtered, so that a song keeps its
    /// tutorial id and index in both tables. Song 6, for one, is at place 8 and keeps id 6000009
    /// and index 9, though three songs before it are left out.
    /// </summary>
    public static IEnumerable<(string File, byte[] Bytes)> All(Setlist setlist) =>
    [
        ("songdata.txt", Table(setlist.Stages.Select(CatalogueRow))),
        ("songdata_tutorial.txt", Table(setlist.Tutorials.Select(TutorialRow))),
        ("songdata_suggestion.txt", Table(setlist.Tutorials.Select(TutorialRow).Where((_, place) => setlist.Tutorials[place].Number <= 9))),
        ("songdata_battleracing.txt", Table(setlist.Battles.Select(BattleRow))),
        (
            "songdata_challenge.csv",
            Table(setlist.Challenges.Select((challenge, place) => ChallengeRow(challenge.Stage, challenge.Name, place)))),
    ];

    /// <summary>
    /// A song without a long version still has both of its columns, only empty.
    /// </summary>
    private static Row CatalogueRow(Stage stage, int place) => new(SongRow(FirstSongId + place, stage, stage.Level))
    {
        ["index"] = stage.Number,
        ["mp3Full"] = Address(stage.LongMusic?.File),
        ["contentFull"] = Address(stage.LongLevel?.File),
        ["unlockType"] = (int)stage.Unlock,
        ["unlockValue"] = stage.UnlockValue,
        ["tab"] = stage.IsHot ? "ALL,HOT" : "ALL",
    };

    private static Row TutorialRow(Stage stage, int place) => new(SongRow(FirstTutorialId + place, stage, stage.TutorialLevel))
    {
        ["index"] = place + 1,
    };

    /// <summary>
    /// The first battle opens at level 4 and pays 200, the sixth at level 14 and pays 450.
    /// </summary>
    private static Row BattleRow(Stage stage, int place) => new(SongRow(FirstBattleId + place, stage, stage.RaceLevel))
    {
        ["index"] = place + 1,
        ["unlockType"] = (int)UnlockType.LEVEL,
        ["unlockValue"] = 4 + 2 * place,
        ["battleReward"] = 200 + 50 * place,
    };

    /// <summary>
    /// Replacing theme and urlAvatar leaves them in their columns; the new keys go to the end. Two
    /// challenges share each mode, so Modes has room for six: places 0 and 1 are Easy, 4 and 5 are
    /// Hard, and a place of 6 would be out of range.
    /// </summary>
    private static Row ChallengeRow(Stage stage, string name, int place) => new(SongRow(FirstChallengeId + place, stage, stage.RaceLevel))
    {
        ["theme"] = Setlist.ChallengeTheme,
        ["urlAvatar"] = $"{Content}/Covers/{Setlist.ChallengeCover(name)}.png",
        ["challengeName"] = name,
        ["unlockLevel"] = 3 + 2 * place,
        ["unlockType"] = (int)UnlockType.DIAMOND,
        ["unlockValue"] = 100 + 20 * place,
        ["mode"] = Modes[place / 2],
        ["rewardAmount"] = 300 + 100 * place,
    };

    private static Row SongRow(int id, Stage stage, Chart chart) => new()
    {
        ["ID"] = id,
        ["songName"] = stage.Score.Title,
        ["author"] = Artist,
        ["version"] = 1,
        ["mp3"] = Address(chart.Music.File),
        ["content"] = Address(chart.File),
        ["speed"] = chart.Speed,
        ["stepSpeed"] = stage.StepsPerBeat,
        ["increaseSpeed"] = EndlessGrowth,
        ["maxSpeed"] = chart.Speed * EndlessTopSpeedFactor,
        ["theme"] = chart.Theme,
        ["urlAvatar"] = stage.Score.FileName,
    };

    private static string Address(string? file) => file is null ? "" : $"{Content}/Contents/{file}";

    /// <summary>
    /// Cells are written by position under the keys of the first row, so there must be at least one
    /// row, and all rows must have the same keys in the same order. Cells are not escaped and must
    /// hold no tab or line break.
    /// </summary>
    private static byte[] Table(IEnumerable<Row> rows)
    {
        // The invariant culture keeps 1.15 from being written with a comma on some machines.
        var lines = rows.Select(row => row.Values.Select(cell => Convert.ToString(cell, CultureInfo.InvariantCulture)))
            .Prepend(rows.First().Keys);
        return Encoding.UTF8.GetBytes(string.Concat(lines.Select(cells => string.Join('\t', cells) + "\n")));
    }
}
