namespace Strutnova.Game.Run;

// The race against the rival, which an experiment or the remote configuration can also bring into normal runs.
public sealed partial class GameManager
{
    private static readonly PerLaunch<BattleRacingConfig> normalGameplayRacingConfig = new(ReadNormalRacingConfig);

    public static bool IsActiveNPCRealRacing =>
        ABTestManagerBase.IsIn(ABName.AB_NPC_REAL_RACING) || GlobalServices.Instance.FirebaseConfig.normalGameplayRacingConfig.enable;

    public static BattleRacingConfig NormalGameplayRacingConfig => normalGameplayRacingConfig.Value;

    private static BattleRacingConfig ReadNormalRacingConfig()
    {
        var config = GlobalServices.Instance.FirebaseConfig.normalGameplayRacingConfig;
        if (!ABTestManagerBase.IsIn(ABName.AB_NPC_REAL_RACING))
        {
            return config;
        }

        config.enable = true;
        try
        {
            if (ABTestManagerBase.DataOf(ABName.AB_NPC_REAL_RACING) is { Length: > 0 } json
                && RecordJson.Read<BattleRacingConfig>(json) is { } variant)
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
