using System.Text.Json;

namespace Strutnova.Game.Foundation;

/// <summary>
/// When heels she does not own are put on the track for her to try on: from which level, every how many levels after that, and
/// between which of the run's items. Taken once a launch, from the remote document and its experiment.
/// </summary>
public readonly record struct HeelTrialRules(bool Enable, int StartLevel, int RepeatFrom, int RepeatTo, int StartIndex, int EndIndex)
{
    private static readonly PerLaunch<HeelTrialRules?> launch = new();

    /// <summary>The rules taken for this launch, which the run's options carry; none until the boot has taken them.</summary>
    public static HeelTrialRules? OfLaunch => launch.Value;

    /// <summary>
    /// Takes the launch's rules once the experiments are assigned. They hold to the launch's end, so that a later edit of an
    /// experiment moves no trial that has been scheduled.
    /// </summary>
    public static void TakeForLaunch(TryShoeConfig? remote, ExperimentAnswers answers)
    {
        launch.Value = ForLaunch(remote, answers);
        GameOptions.Refresh();
    }

    /// <summary>
    /// The remote document's rules; the experiment switches the trial on and may bring its own levels and items, but not its switch.
    /// None where the document holds no rules.
    /// </summary>
    public static HeelTrialRules? ForLaunch(TryShoeConfig? remote, ExperimentAnswers answers)
    {
        if (remote == null)
        {
            return null;
        }

        var rules = new HeelTrialRules(
            remote.enable, remote.startLevel, remote.repeatLevelFrom, remote.repeatLevelTo, remote.startIndex, remote.endIndex);
        if (!answers.TryShoe)
        {
            return rules;
        }

        rules = rules with { Enable = true };
        try
        {
            if (RecordJson.Read<TryShoeConfig>(answers.TryShoeRules) is { } variant)
            {
                rules = rules with
                {
                    StartLevel = variant.startLevel,
                    RepeatFrom = variant.repeatLevelFrom,
                    RepeatTo = variant.repeatLevelTo,
                    StartIndex = variant.startIndex,
                    EndIndex = variant.endIndex,
                };
            }
        }
        catch (JsonException error)
        {
            Log.Error("[ABTryShoe] config error: " + error.Message);
        }

        return rules;
    }
}
