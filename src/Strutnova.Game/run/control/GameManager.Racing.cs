namespace Strutnova.Game.Run;

// The race against the rival, which an experiment or the remote configuration can also bring into normal runs.
public sealed partial class GameManager
{
    private const string RealRacingTest = "AB_NPC_REAL_RACING";

    private static readonly PerLaunch<BattleRacingConfig> normalGameplayRacingConfig = new(ReadNormalRacingConfig);

    public static bool IsActiveNPCRealRacing =>
        ABTestManagerBase.GetABTestOption(RealRacingTest) >= 0 || GlobalServices.FirebaseConfig.normalGameplayRacingConfig.enable;

    public static BattleRacingConfig NormalGameplayRacingConfig => normalGameplayRacingConfig.Value;

    private static BattleRacingConfig ReadNormalRacingConfig()
    {
        var config = GlobalServices.FirebaseConfig.normalGameplayRacingConfig;
        if (ABTestManagerBase.GetABTestOption(RealRacingTest) < 0)
        {
            return config;
        }

        config.enable = true;
        try
        {
            if (ABTestManagerBase.GetABTestData(RealRacingTest) is { Length: > 0 } json
                && StoredJson.Read<BattleRacingConfig>(json) is { } variant)
            {
                config.TakeRulesFrom(variant);
            }
        }
        catch (System.Text.Json.JsonException exception)
        {
            Log.Error("[Normal Racing] parse config error: " + exception.Message);
        }

        return config;
    }

    private void InitRace()
    {
        if (IsRaceMode)
        {
            BattleRacingController.Init(player, npc);
        }
        else if (IsActiveNPCRealRacing)
        {
            BattleRacingController.InitForNormalGameplay(player, npc, NormalGameplayRacingConfig);
        }
        else
        {
            BattleRacingController.Deactive();
        }
    }
}
