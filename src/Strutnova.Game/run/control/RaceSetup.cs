using Strutnova.Game.Foundation;

namespace Strutnova.Game.Run;

/// <summary>
/// The race of a run: who reached the finish first, and the rules of the race against the rival that an experiment or the remote
/// configuration can bring into normal runs, read once a launch.
/// </summary>
public sealed class RaceSetup
{
    private static readonly PerLaunch<BattleRacingConfig> normalGameplayRacingConfig = new(ReadNormalRacingConfig);

    /// <summary>Who reached the finish first; empty until someone has.</summary>
    public string FirstPlace = "";

    public static bool IsActiveNPCRealRacing =>
        ABTestManagerBase.IsIn(ABName.AB_NPC_REAL_RACING) || GlobalServices.Instance.FirebaseConfig.normalGameplayRacingConfig.enable;

    public static BattleRacingConfig NormalGameplayRacingConfig => normalGameplayRacingConfig.Value;

    public void Reset() => FirstPlace = "";

    /// <summary>Records <paramref name="tag"/> as first, unless someone already is; true if it was.</summary>
    public bool SetFirstPlace(string tag)
    {
        if (FirstPlace != "")
        {
            return false;
        }

        FirstPlace = tag;
        return true;
    }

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
}
