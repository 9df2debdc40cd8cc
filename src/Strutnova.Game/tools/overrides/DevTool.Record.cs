using Strutnova.Game.Features;
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;

namespace Strutnova.Game.Tools;

public sealed partial class DevTool
{
    private const string ConfigKey = "ACTIVE_GM_TOOL_CONFIG";

    /// <summary>The overrides in force; null while there are none, and every query answers the game's own value.</summary>
    public static SaveConfig? Config => DeveloperOverrides.Record as SaveConfig;

    /// <summary>Takes up the stored overrides, if any; true when a record is held afterwards.</summary>
    public static bool LoadConfig()
    {
        DeveloperOverrides.Record = RecordJson.Read<SaveConfig>(Preferences.GetString(ConfigKey)) ?? Config;
        return Config != null;
    }

    /// <summary>The held record. Without one, starts one from the game's live values, so that opening a panel changes little.</summary>
    public static SaveConfig CreateDefaultConfig() => (SaveConfig)(DeveloperOverrides.Record ??= new SaveConfig
    {
        dragSensitive = GameManager.dragSensitive,
        balanceSensitive = GameManager.balanceSensitive,
        balanceForce = GameManager.balanceForce,
        balanceSpeedRatio = GameManager.balanceSpeedRatio,
        enableNPC = NPCController.EnableNPC,
        npcDistance = NPCController.NPCDistance,
        useNewEnd = ABNewGameController.UseNewEnd,
        useBucket = ABNewGameController.UseBucket,
        useNewSlider = ABNewGameController.UseNewSlider,
        useRedBunny = ABNewGameController.DefaultCharacter == DeveloperOverrides.RedBunnyCharacter,
        enableFlowSonglist = ABRemakeController.EnableFlowSongList,
        useBall = ABBeachBall.IsActive,
        coinCollectEffect = Player.IsActiveCoinCollectEffect(RunOptions.Current),
        enableBattleRacing = BattleRacingController.IsEnable,
        useSuperpowered = AudioPlayer.Instance != null && AudioPlayer.Instance.isUseSuperpowerd,
        greenScreenColor = "#18cf00",
    });

    public static void Save()
    {
        Preferences.SetString(ConfigKey, RecordJson.Write(Config));
        RunOptions.Refresh();
        Preferences.Save();
    }
}
