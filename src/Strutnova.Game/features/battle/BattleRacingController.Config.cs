using Strutnova.Game.Foundation;

namespace Strutnova.Game.Features;

// The race's settings, which outlive the run's scene, and when a new battle is worth announcing.
public sealed partial class BattleRacingController
{
    private const string LastAnnouncedKey = "last_level_show_battle_ui";

    private static readonly PerLaunch<BattleRacingConfig?> battleRacingConfig = new();
    private static readonly PerLaunch<BattleRacingConfig?> customConfig = new();

    private bool firstTime = true;

    public static BattleRacingConfig? Config => customConfig.Value ?? battleRacingConfig.Value;

    public static bool IsEnable => RaceRules.IsOn(battleRacingConfig.Value);

    private static List<SongData> Battles =>
        RunOptions.Current.EnableBattleRacing
            ? ConfigManager.Instance.GetConfig<SongDataCollection>(ConfigName.CONFIG_BattleRacing)?.records ?? []
            : [];

    /// <summary>Takes the switch and the distances. Extra rivals and another table come only with the experiment.</summary>
    public static void ApplyConfig(BattleRacingConfig remoteConfig) =>
        battleRacingConfig.Value = RaceRules.ForBattles(battleRacingConfig.Value, remoteConfig);

    public static void ApplyWithABTest() =>
        battleRacingConfig.Value = RaceRules.WithBattleExperiment(battleRacingConfig.Value, RunOptions.Current.Experiments);

    public static string GetSongBattleRacingUrl(string defaultUrl) => RaceRules.SongTable(Config, battleRacingConfig.Value, defaultUrl);

    /// <summary>The level at which the first battle opens; -1 when there are none.</summary>
    public static int GetFirstLevelBattle() => Battles.FirstOrDefault()?.unlockValue ?? -1;

    /// <summary>True once for each battle that has opened, but never in the scene's first run.</summary>
    public static bool ShouldShowBattleUI()
    {
        if (Instance == null || !RunOptions.Current.EnableBattleRacing || RunOptions.Current.EnableMultipleNPC)
        {
            return false;
        }

        if (Instance.firstTime)
        {
            Instance.firstTime = false;
            return false;
        }

        var announced = Preferences.GetInt(LastAnnouncedKey);
        if (Battles.Find(song => song.unlockValue > announced && song.unlockValue <= ABRemakeController.Level) is not { } opened)
        {
            return false;
        }

        Preferences.SetInt(LastAnnouncedKey, opened.unlockValue);
        Preferences.Save();
        return true;
    }
}
