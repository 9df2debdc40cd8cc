using System.Text.Json;

namespace Strutnova.Game.Foundation;

/// <summary>The song-list button inside the level flow, with its revive limit, long versions and endless mode.</summary>
public static class ABRemakeSonglist
{
    private const int NotReadYet = -2;

    private static readonly PerLaunch<int> option = new(() => NotReadYet);
    private static readonly PerLaunch<RemakeSonglistConfig> config = new(() => new FirebaseConfig().remakeSonglistConfig);
    private static readonly PerLaunch<IMenuOptionsSource?> menus = new();

    /// <summary>Where the level flow asks whether the developer wants every song, as it deals one; the launcher hands it.</summary>
    public static IMenuOptionsSource Menus { get => menus.Value ?? MenuOptionsSource.Defaults; set => menus.Value = value; }

    /// <summary>The defaults until <see cref="IsActive"/> is asked, then the live record of the remote configuration.</summary>
    public static RemakeSonglistConfig Config => config.Value;

    /// <summary>The first query applies the test for the launch, so nothing may ask before tests are assigned.</summary>
    public static bool IsActive => Applied.enable;

    /// <summary>The live record of the remote configuration, with the test applied to it at the first query.</summary>
    public static RemakeSonglistConfig Applied
    {
        get
        {
            config.Value = GlobalServices.Instance.FirebaseConfig.remakeSonglistConfig;
            if (option.Value == NotReadYet)
            {
                ApplyTest();
            }

            return Config;
        }
    }

    public static bool ActiveEndless => Config.enableEndless;

    public static bool UseLongVersion => Config.useLongVersion;

    public static int MaxReviveTime => Config.maxRevive;

    public static bool ShouldShowButton => IsActive && ABRemakeController.Level >= Config.showBtnAtLevel;

    public static bool ShouldUseLongVersion(string songId) =>
        IsActive && UseLongVersion && UserDataService.Instance.IsSongCompleted(songId);

    /// <summary>Whether the level flow passes over a song because it was already completed.</summary>
    public static bool ShouldSkipSong(string songId) =>
        IsActive
        && GlobalServices.Instance.CurrentMode is not (GameMode.CATWALK_CHALLENGE or GameMode.BATTLE_RACING)
        && !Menus.Menu.DebugSongList
        && UserDataService.Instance.IsSongCompleted(songId);

    private static void ApplyTest()
    {
        option.Value = ABTestManagerBase.OptionOf(ABName.AB_BUTTON_SONGLIST);
        if (option.Value < 0)
        {
            return;
        }

        Config.enable = true;
        try
        {
            if (RecordJson.Read<RemakeSonglistConfig>(ABTestManagerBase.DataOf(ABName.AB_BUTTON_SONGLIST)) is { } payload)
            {
                Config.maxRevive = payload.maxRevive;
                Config.showBtnAtLevel = payload.showBtnAtLevel;
                Config.useLongVersion = payload.useLongVersion;
                Config.enableEndless = payload.enableEndless;
            }
        }
        catch (JsonException)
        {
            Log.Error("[ABRemakeSonglist] parse data error!");
        }
    }
}
