/*
 * Turns zipped, tab-separated boards from cloud storage into lists of rows. GetCurrentLeaderboard
 * and GetTopList share GetDataFromStorage, which downloads the bytes, lets ExtractFirstFile write
 * the first entry over the local copy, and parses that copy with ParseFile. TryParseLocalData
 * skips the download and reads the copy that an earlier GetCurrentLeaderboard left behind.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.IO.Compression;
using Strutnova.Game.Framework;

namespace Strutnova.Game.Features;

/// <summary>Downloads the boards, keeps a local copy of each, and reads their rows.</summary>
public sealed class Leaderboard_DataReader
{
    public const string ROOT_PATH = "leaderboard/";
    public const string CURRENT_LEADERBOARD_STORAGE_PATH = "Leaderboard/current-leaderboard.zip";
    public const string LAST_LEADERBOARD_STORAGE_PATH = "Leaderboard/last-leaderboard.zip";
    /// <summary>
    /// The csv names belong to the unpacked local copies under ROOT_PATH, the zip paths above to
    /// the archives in storage.
    /// </summary>
    public const string CURRENT_LEADERBOARD = "current-leaderboard.csv";
    public const string LAST_LEADERBOARD = "last-leaderboard.csv";

    private const int ID_DATA_IDX = 0;
    private const int NAME_DATA_IDX = 1;
    private const int COINS_DATA_IDX = 2;
    private const string TemporaryArchive = "temp.zip";
    private const string Nameless = "AnonPlayer";

    /// <summary>More than a real board of the largest download unpacks to. A small archive can claim gigabytes.</summary>
    private const long MaxUnpackedSize = 4 * FirebaseStorageService.MAX_SIZE;

    public static string GetPath(string fileName) => ROOT_PATH + fileName;

    /// <summary>Null when there is no such file.</summary>
    public static List<LeaderboardEntryData>? ParseFile(string path, bool isAbsolute = false)
    {
        var file = isAbsolute ? path : FileUtilities.GetWritablePath(path);
        return File.Exists(file) ? ParseLeaderBoardData(File.ReadAllText(file)) : null;
    }

    /// <summary>Every line is a row, an empty one too, so that a row's rank is its line.</summary>
    public static List<LeaderboardEntryData> ParseLeaderBoardData(string text)
    {
        List<LeaderboardEntryData> rows = [];
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                rows.Add(ParseRow(line.Split('\t'), index + 1));
            }
            catch (Exception)
            {
                Log.Error("[leaderboard] cant parse row " + line);
            }
        }

        return rows;
    }

    /// <summary>Answers the full path. The older file stays when the archive cannot be read.</summary>
    public static string ExtractFirstFile(byte[] zipBytes, string localFileName)
    {
        var archivePath = FileUtilities.SaveFile(zipBytes, GetPath(TemporaryArchive))!;
        try
        {
            using var archive = ZipFile.OpenRead(archivePath);
            // The pattern refuses an empty archive as well as an oversized entry, and it does so
            // before the claimed length is used to allocate the buffer below.
            if (archive.Entries is not [{ Length: <= MaxUnpackedSize } first, ..])
            {
                throw new InvalidDataException("The archive's first entry is missing or too large.");
            }

            using var entry = first.Open();
            var board = new byte[first.Length];
            // Reads the full length or throws. As the save comes afterwards, a damaged or short
            // entry never overwrites the older board.
            entry.ReadExactly(board);
            return FileUtilities.SaveFile(board, GetPath(localFileName))!;
        }
        finally
        {
            // Runs on success and failure alike, so the temporary archive does not stay on disk.
            File.Delete(archivePath);
        }
    }

    public void GetCurrentLeaderboard(Action<List<LeaderboardEntryData>> onSuccess, Action? onError = null) =>
        GetDataFromStorage(CURRENT_LEADERBOARD_STORAGE_PATH, CURRENT_LEADERBOARD, onSuccess, onError);

    /// <summary>The final board of the last season.</summary>
    public void GetTopList(Action<List<LeaderboardEntryData>> onSuccess, Action? onError = null) =>
        GetDataFromStorage(LAST_LEADERBOARD_STORAGE_PATH, LAST_LEADERBOARD, onSuccess, onError);

    /// <summary>
    /// False when there is no copy yet or the file cannot be read. Bad rows do not count as
    /// failure, since ParseLeaderBoardData drops them itself.
    /// </summary>
    public bool TryParseLocalData([NotNullWhen(true)] out List<LeaderboardEntryData>? list)
    {
        try
        {
            list = ParseFile(GetPath(CURRENT_LEADERBOARD));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            list = null;
        }

        return list is not null;
    }

    /// <summary>
    /// Only the id cell is required. A line holding just "u7" becomes a row with the fallback name
    /// and 0 coins, and coins that are no whole number in the int range also count as 0.
    /// </summary>
    private static LeaderboardEntryData ParseRow(string[] cells, int rank) => new()
    {
        id = cells[ID_DATA_IDX],
        name = cells.ElementAtOrDefault(NAME_DATA_IDX) is { Length: > 0 } name ? name : Nameless,
        coins = int.TryParse(cells.ElementAtOrDefault(COINS_DATA_IDX), CultureInfo.InvariantCulture, out var coins) ? coins : 0,
        rank = rank,
    };

    private static void GetDataFromStorage(
        string storagePath, string localFileName, Action<List<LeaderboardEntryData>> onSuccess, Action? onError)
    {
        FirebaseStorageService.GetByteAsync(
            storagePath, Unpack, error => Fail($"[leaderboard] cant download file from storage \npath: {storagePath} !\n err:{error}"));

        void Unpack(byte[] archive)
        {
            try
            {
                // The caller's handler runs inside the try, so an exception it throws is logged as
                // a parse failure too and leads to onError after onSuccess has begun.
                onSuccess(ParseFile(ExtractFirstFile(archive, localFileName), isAbsolute: true)!);
            }
            catch (Exception error)
            {
                Fail($"[leaderboard] cant parse data!\n exeception:{error}");
            }
        }

        void Fail(string reason)
        {
            Log.Error(reason);
            onError?.Invoke();
        }
    }
}
