namespace Strutnova.Game.Run;

// How she takes the end of a run, and the two experiments on effects.
public sealed partial class Player
{
    public const string Happy = "Happy";
    public const string Angry = "Angry";
    public const string Sad = "Sad";

    private static readonly PerLaunch<int> endingReactionOption = new(() => ABTestManagerBase.OptionOf(ABName.AB_ENDING_REACTION));
    private static readonly PerLaunch<int> coinCollectEffectOption = new(() => ABTestManagerBase.OptionOf(ABName.AB_COIN_COLLECT_EFFECT));

    public SceneObject? emojiCloud;
    public LookSwitcher? emojiCloudVS;

    public static bool IsActiveEndingReaction =>
        endingReactionOption.Value >= 0 || GlobalServices.Instance.FirebaseConfig.enableEndingReaction;

    public static bool IsActiveCoinCollectEffect =>
        coinCollectEffectOption.Value >= 0 || GlobalServices.Instance.FirebaseConfig.enableCoinCollectEffect;

    public void RandomLoseReaction()
    {
        if (Rng.Value < 0.5f)
        {
            ShowEmoji(Angry);
            playerAnimation.Angry();
        }
        else
        {
            ShowEmoji(Sad);
            playerAnimation.Cry();
        }
    }

    public void CheckAndShowEmoji()
    {
        if (IsActiveEndingReaction)
        {
            ShowEmoji(bonusStair switch { >= 6 => Happy, < 4 => Sad, _ => Angry });
        }
    }

    public void ShowEmoji(string state)
    {
        if (state != "")
        {
            emojiCloud?.SetActive(true);
            emojiCloudVS?.Show(state);
        }
    }

    protected override void OnNormalWinMoveCompleted()
    {
        GameManager.Instance.cameraSwitcher.ActivePlayerCamera(false);
        OnWinNormal();
        CheckAndShowEmoji();
    }
}
