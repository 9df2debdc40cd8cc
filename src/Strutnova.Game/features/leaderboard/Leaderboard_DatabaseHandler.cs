/*
 * Reads and writes the player's coins, rank and name through DatabaseService, and reads the
 * board's version. The player's paths are built from the user id on first use; without an id they
 * are null and no player value is read or written. Writes are queued as commands that carry their
 * callbacks, and reads go through ReadNumber, which accepts whole numbers only.
 */
using Strutnova.Game.Foundation;
using static Strutnova.Game.Content.Constants.Database;

namespace Strutnova.Game.Features;

/// <summary>Knows where in the database the player's values lie, and of what type they are.</summary>
public sealed class Leaderboard_DatabaseHandler
{
    /// <summary>
    /// A null is not kept: ??= tries again at each read, so an id that turns up late is still
    /// found. Once found, the id and the paths built from it stay fixed for this object.
    /// </summary>
    private string? cached_UserId;
    private string? cached_CoinsPath;
    private string? cached_RankPath;
    private string? cached_UserNamePath;

    /// <summary>Null, like the paths, for as long as there is no identity service or it has no id.</summary>
    public string? UserID => cached_UserId ??= OutsideServices.Current.PassportDeviceId is { Length: > 0 } id ? id : null;

    public string? UserCoinsPath => cached_CoinsPath ??= PathOf(USER_COINS_KEY);

    public string? UserRankPath => cached_RankPath ??= PathOf(USER_RANK_KEY);

    public string? UserNamePath => cached_UserNamePath ??= PathOf(USER_NAME_KEY);

    public void SaveCurrentCoinAsync(long amount, Action? onSuccess = null, Action? onError = null)
    {
        if (UserCoinsPath is null)
        {
            Log.Error($"[leaderboard] Cant get coin path UserId: {UserID} coinPath: {UserCoinsPath}");
            return;
        }

        Write(UserCoinsPath, amount, onSuccess, onError);
    }

    public void SaveNameAsync(string name, Action? onSuccess = null, Action? onError = null)
    {
        if (UserNamePath is null)
        {
            onError?.Invoke();
            return;
        }

        Write(UserNamePath, name, onSuccess, onError);
    }

    public void GetCurrentCoinsAsync(Action<long> onSuccess, Action? onError = null)
    {
        if (UserCoinsPath is null)
        {
            // Logging is enough here, because ReadNumber answers the null path with onError.
            Log.Error($"[leaderboard] Cant get coins path UserId: {UserID} coinsPath: {UserCoinsPath}");
        }

        ReadNumber(UserCoinsPath, onSuccess, onError);
    }

    public void GetCurrentRankAsync(Action<long> onSuccess, Action? onError = null) => ReadNumber(UserRankPath, onSuccess, onError);

    /// <summary>
    /// VERSION is one path for all players, so this works without a user id.
    /// </summary>
    public void GetCurrentVersion(Action<long> onSuccess, Action? onError = null) => ReadNumber(VERSION, onSuccess, onError);

    private static void Write(string path, object value, Action? onSuccess, Action? onError) =>
        DatabaseService.Instance.EnqueueUpdateCommand(
            new UpdateDBCommand { path = path, value = value, onSuccess = onSuccess, onError = onError });

    private static void ReadNumber(string? path, Action<long> onSuccess, Action? onError)
    {
        if (path is null)
        {
            onError?.Invoke();
            return;
        }

        DatabaseService.Instance.GetValueAsync(path, Parse, onError);

        void Parse(object? value)
        {
            // Matches only a boxed long. A missing value, a string or a fraction goes to the log
            // and onError instead of being converted.
            if (value is long number)
            {
                onSuccess(number);
                return;
            }

            Log.Error($"cant parse {path} holds {value ?? "nothing"}, which is no whole number");
            onError?.Invoke();
        }
    }

    private string? PathOf(string key) => UserID is null ? null : $"{USER_KEY}/{UserID}/{key}";
}
