using System.Text.Json;

namespace Strutnova.Game.Foundation;

/// <summary>
/// The races' settings as the launch holds them, taken from the remote document and the experiments on them at the boot's steps:
/// the battle race's, and the one normal runs may hold against the rival.
/// </summary>
public static class RaceRules
{
    /// <summary>
    /// The race that normal runs may hold against the rival: the remote document's, where the experiment on it switches it on and
    /// may bring rules of its own. It writes them into the document's race, which the run then keeps for the launch.
    /// </summary>
    public static BattleRacingConfig ForNormalRuns(BattleRacingConfig remote, ExperimentAnswers answers)
    {
        if (!answers.NpcRealRacing)
        {
            return remote;
        }

        remote.enable = true;
        try
        {
            if (answers.NpcRealRacingRules is { Length: > 0 } json && RecordJson.Read<BattleRacingConfig>(json) is { } variant)
            {
                remote.TakeRulesFrom(variant);
            }
        }
        catch (JsonException exception)
        {
            Log.Error("[Normal Racing] parse config error: " + exception.Message);
        }

        return remote;
    }

    /// <summary>The battle race's switch and distances from the remote document, written into the launch's own settings.</summary>
    public static BattleRacingConfig ForBattles(BattleRacingConfig? held, BattleRacingConfig remote)
    {
        var config = held ?? new BattleRacingConfig();
        config.enable = remote.enable;
        config.TakeDistancesFrom(remote);
        return config;
    }

    /// <summary>The experiment on the battle race switches it on, and may bring its rules, its rivals and its song table.</summary>
    public static BattleRacingConfig? WithBattleExperiment(BattleRacingConfig? held, ExperimentAnswers answers)
    {
        if (!answers.BattleRacing)
        {
            return held;
        }

        var config = held ?? new BattleRacingConfig();
        config.enable = true;
        try
        {
            if (RecordJson.Read<BattleRacingConfig>(answers.BattleRacingRules) is { } variant)
            {
                config.TakeRulesFrom(variant);
                config.songUrl = string.IsNullOrEmpty(variant.songUrl) ? config.songUrl : variant.songUrl;
            }
        }
        catch (JsonException error)
        {
            Log.Error("[Battle Racing] parse config error: " + error.Message);
        }

        return config;
    }

    /// <summary>Whether the rival runs in normal runs, and how far ahead she starts, as the remote document's variants say.</summary>
    public static (bool Enable, float Distance) RivalOf(NewGameConfig variants) => (variants.enableNPC, variants.npcDistance);

    public static bool IsOn(BattleRacingConfig? config) => config is { enable: true };

    /// <summary>The battle songs' table: the one the battle race names while a race is on, else the default.</summary>
    public static string SongTable(BattleRacingConfig? inForce, BattleRacingConfig? battle, string defaultUrl) =>
        IsOn(inForce) && battle?.songUrl is { Length: > 0 } url ? url : defaultUrl;
}
