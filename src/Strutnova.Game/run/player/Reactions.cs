using Strutnova.Game.Foundation;

namespace Strutnova.Game.Run;

/// <summary>The cloud above her head that shows how she takes the end of a run, and the two experiments on effects.</summary>
public sealed class Reactions
{
    public const string Happy = "Happy";
    public const string Angry = "Angry";
    public const string Sad = "Sad";

    private static readonly PerLaunch<int> endingReactionOption = new(() => ABTestManagerBase.OptionOf(ABName.AB_ENDING_REACTION));
    private static readonly PerLaunch<int> coinCollectEffectOption = new(() => ABTestManagerBase.OptionOf(ABName.AB_COIN_COLLECT_EFFECT));

    public SceneObject? cloud;
    public LookSwitcher? look;

    public static bool IsActiveEndingReaction =>
        endingReactionOption.Value >= 0 || GlobalServices.Instance.FirebaseConfig.enableEndingReaction;

    public static bool IsActiveCoinCollectEffect =>
        coinCollectEffectOption.Value >= 0 || GlobalServices.Instance.FirebaseConfig.enableCoinCollectEffect;

    /// <summary>Her mood after the bonus stairs: glad high up, sad low down.</summary>
    public static string ForBonusStairs(int bonusStair) => bonusStair switch { >= 6 => Happy, < 4 => Sad, _ => Angry };

    /// <summary>A lost run makes her angry or sad, by a toss.</summary>
    public string ShowLoseMood()
    {
        var mood = Rng.Value < 0.5f ? Angry : Sad;
        Show(mood);
        return mood;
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
