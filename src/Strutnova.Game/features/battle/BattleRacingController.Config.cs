using Strutnova.Game.Foundation;
using Strutnova.Game.Run;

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

    /// <summary>The battles, where the run's options offer the battle race.</summary>
    private static List<SongData> BattlesBy(RunOptions options) =>
        options.EnableBattleRacing
            ? ConfigManager.Instance.GetConfig<SongDataCollection>(ConfigName.CONFIG_BattleRacing)?.records ?? []
            : [];

    /// <summary>Takes the switch and the distances. Extra rivals and another table come only with the experiment.</summary>
    public static void ApplyConfig(BattleRacingConfig remoteConfig) =>
        battleRacingConfig.Value = RaceRules.ForBattles(battleRacingConfig.Value, remoteConfig);

    // The boot applies the experiments before any run is built, so the race takes their answers where the boot left them.
    public static void ApplyWithABTest() =>
        battleRacingConfig.Value = RaceRules.WithBattleExperiment(battleRacingConfig.Value, ExperimentAnswers.Gather());

    public static string GetSongBattleRacingUrl(string defaultUrl) => RaceRules.SongTable(Config, battleRacingConfig.Value, defaultUrl);

    /// <summary>The level at which the first battle opens; -1 when there are none.</summary>
    public static int GetFirstLevelBattle(RunOptions options) => BattlesBy(options).FirstOrDefault()?.unlockValue ?? -1;

    /// <summary>True once for each battle that has opened, but never in the scene's first run.</summary>
    public static bool ShouldShowBattleUI()
    {
        if (Instance == null || GameManager.Instance.Options is not { EnableBattleRacing: true, EnableMultipleNPC: false } options)
        {
            return false;
        }

        if (Instance.firstTime)
        {
            Instance.firstTime = false;
            return false;
        }

        var announced = Preferences.GetInt(LastAnnouncedKey);
        if (BattlesBy(options).Find(song => song.unlockValue > announced && song.unlockValue <= ABRemakeController.Level) is not { } opened)
        {
            return false;
        }

        Preferences.SetInt(LastAnnouncedKey, opened.unlockValue);
        Preferences.Save();
        return true;
    }
}
