using System.Text.Json;
using Strutnova.Game.Framework;

namespace Strutnova.Game.Foundation;

/// <summary>
/// Reads the player record back from storage. An unreadable one is kept aside as a file, and what can be read of it lies over the
/// last good copy; values that no play can reach are brought back in bounds.
/// </summary>
public static class StoredRecord
{
    private const string UnreadableRecordFile = "player-record.json";

    /// <summary>Whether a saved record can be read whole, which a copy of the preferences must pass to be kept as the last good one.</summary>
    public static bool IsReadable(string text)
    {
        try
        {
            return RecordJson.Read<UserData>(text) is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>The stored record, or none; <paramref name="mended"/> says that it was put together from an unreadable one.</summary>
    public static UserData? Load(string key, out bool mended)
    {
        mended = false;
        if (!Preferences.HasKey(key))
        {
            return null;
        }

        var text = Preferences.GetString(key);
        try
        {
            // A key that holds no text, or an empty one, is as unreadable as one cut short: the game never saves such a record.
            return RecordJson.Read<UserData>(text) ?? throw new JsonException("the record is empty");
        }
        catch (JsonException error)
        {
            var record = Mend(key, text, error.Message);
            mended = record is not null;
            return record;
        }
    }

    /// <summary>
    /// Brings back the values that no play can reach, which come from an edited or damaged file and would break what reads them; true
    /// when one was changed. Where the last good copy under <paramref name="key"/> holds a value in reach, that is taken.
    /// </summary>
    public static bool KeepInBounds(UserData record, string key)
    {
        var (diamond, level) = (record.diamond, record.userLevelData.level);
        var lastGood = diamond < 0 || level is < 1 or > UserLevelData.HighestLevel ? ReadLastGood(key) : null;

        // No operation spends below zero, so a debt would lock the shop for good.
        if (diamond < 0)
        {
            record.diamond = lastGood is { diamond: >= 0 } ? lastGood.diamond : 0;
            Log.Warning($"[UserDataService] the saved balance was {diamond}; {TakenAs(record.diamond, lastGood?.diamond)}");
        }

        if (level is < 1 or > UserLevelData.HighestLevel)
        {
            var earlier = lastGood?.userLevelData.level;
            record.userLevelData.level = earlier is >= 1 and <= UserLevelData.HighestLevel ? earlier.Value : Math.Clamp(level, 1, UserLevelData.HighestLevel);
            Log.Warning($"[UserDataService] the saved level was {level}; {TakenAs(record.userLevelData.level, earlier)}");
        }

        return (diamond, level) != (record.diamond, record.userLevelData.level);
    }

    private static string TakenAs(int value, int? lastGood) =>
        value == lastGood ? $"it is taken as {value}, from the last good copy" : $"it is taken as {value}";

    private static UserData? ReadLastGood(string key)
    {
        try
        {
            return RecordJson.Read<UserData>(Preferences.GetLastGoodString(key));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // What can be read of the spoiled record, over the last good copy; the rest of the record stays as it was then.
    private static UserData? Mend(string key, string text, string fault)
    {
        var keptAs = SafeFile.DamagedName(FileUtilities.GetWritablePath(UnreadableRecordFile));
        Log.Guard(() => SafeFile.WriteText(keptAs, text));
        var lastGood = ReadLastGood(key);
        var record = lastGood ?? new UserData();
        var lost = RecordJson.Salvage(text, record);
        var unread = lost.Count == 0 ? "The fields that it lacks" : $"The fields that it lacks, and {string.Join(", ", lost)},";
        var from = lastGood is null ? "start afresh" : "come from the last good copy";
        Log.Error($"[UserDataService] the saved record is unreadable and is kept as {Path.GetFileName(keptAs)}: {fault.TrimEnd('.')}. " +
            $"{unread} {from}");
        if (lastGood is null && RecordJson.Write(record) == RecordJson.Write(new UserData()))
        {
            return null;
        }

        return record;
    }
}
