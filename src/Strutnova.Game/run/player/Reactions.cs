using Strutnova.Game.Foundation;

namespace Strutnova.Game.Run;

/// <summary>The cloud above her head that shows how she takes the end of a run, and the two experiments on effects.</summary>
public sealed class Reactions
{
    public const string Happy = "Happy";
    public const string Angry = "Angry";
    public const string Sad = "Sad";

    // Each experiment is taken at its first question and kept for the launch; the remote document is asked every time.
    // An object rather than a nullable flag: a slot of an object shares code that the launch has compiled already, where a new form
    // over a value type would be compiled on the step of the song that first asks.
    private static readonly PerLaunch<Taken?> inEndingReactionTest = new();
    private static readonly PerLaunch<Taken?> inCoinCollectEffectTest = new();

    public SceneObject? cloud;
    public LookSwitcher? look;

    /// <summary>She shows her mood at the end of a won run, by the run's options.</summary>
    public static bool IsActiveEndingReaction(RunOptions options) =>
        (inEndingReactionTest.Value ??= new(options.Experiments.EndingReaction != null)).In || options.RemoteEndingReaction;

    /// <summary>A diamond she picks up flies to the counter, by the run's options.</summary>
    public static bool IsActiveCoinCollectEffect(RunOptions options) =>
        (inCoinCollectEffectTest.Value ??= new(options.Experiments.CoinCollectEffect != null)).In || options.RemoteCoinCollectEffect;

    /// <summary>Her mood after the bonus stairs: glad high up, sad low down.</summary>
    public static string ForBonusStairs(int bonusStair) => bonusStair switch { >= 6 => Happy, < 4 => Sad, _ => Angry };

    /// <summary>A lost run makes her angry or sad, by a toss.</summary>
    public string ShowLoseMood()
    {
        var mood = Rng.Run.Value < 0.5f ? Angry : Sad;
        Show(mood);
        return mood;
    }

    /// <summary>A lost run: the cloud shows her mood, and her figure acts it.</summary>
    public void ReactToLoss(PlayerAnimation figure)
    {
        if (ShowLoseMood() == Angry)
        {
            figure.Angry();
        }
        else
        {
            figure.Cry();
        }
    }

    /// <summary>At the end of a won run, where the experiment or the remote document asks for it.</summary>
    public void ShowAfterBonusStairs(int bonusStair, RunOptions options)
    {
        if (IsActiveEndingReaction(options))
        {
            Show(ForBonusStairs(bonusStair));
        }
    }

    public void Show(string state)
    {
        if (state != "")
        {
            cloud?.SetActive(true);
            look?.Show(state);
        }
    }

    /// <summary>A new run starts without a cloud.</summary>
    public void Reset() => cloud?.SetActive(false);

    private sealed record Taken(bool In);
}
