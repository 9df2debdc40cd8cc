using Strutnova.Game.Foundation;

namespace Strutnova.Game.Run;

/// <summary>The cloud above her head that shows how she takes the end of a run, and the two experiments on effects.</summary>
public sealed class Reactions
{
    public const string Happy = "Happy";
    public const string Angry = "Angry";
    public const string Sad = "Sad";

    // Each experiment is taken at its first question and kept for the launch; the remote document is asked every time.
    private static readonly PerLaunch<bool> inEndingReactionTest = new(() => RunOptions.Current.Experiments.EndingReaction != null);
    private static readonly PerLaunch<bool> inCoinCollectEffectTest = new(() => RunOptions.Current.Experiments.CoinCollectEffect != null);

    public SceneObject? cloud;
    public LookSwitcher? look;

    public static bool IsActiveEndingReaction =>
        inEndingReactionTest.Value || RunOptions.Current.RemoteEndingReaction;

    public static bool IsActiveCoinCollectEffect =>
        inCoinCollectEffectTest.Value || RunOptions.Current.RemoteCoinCollectEffect;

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
    public void ShowAfterBonusStairs(int bonusStair)
    {
        if (IsActiveEndingReaction)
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
}
