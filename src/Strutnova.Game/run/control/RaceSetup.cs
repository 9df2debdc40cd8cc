using Strutnova.Game.Foundation;

namespace Strutnova.Game.Run;

/// <summary>
/// The race of a run: who reached the finish first, and the rules of the race against the rival that an experiment or the remote
/// configuration can bring into normal runs, read once a launch.
/// </summary>
public sealed class RaceSetup
{
    private static readonly PerLaunch<BattleRacingConfig?> normalGameplayRacingConfig = new();

    /// <summary>Who reached the finish first; empty until someone has.</summary>
    public string FirstPlace = "";

    /// <summary>The rules of a normal run's race, taken at the first run that asks and kept for the launch.</summary>
    public static BattleRacingConfig NormalGameplayRacingConfig(RunOptions options) => normalGameplayRacingConfig.Value ??=
        RaceRules.ForNormalRuns(GlobalServices.Instance.FirebaseConfig.normalGameplayRacingConfig, options.Experiments);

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
}
