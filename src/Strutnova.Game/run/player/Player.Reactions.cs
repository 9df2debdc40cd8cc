/*
 * Hands the end of a run to one Reactions object, which holds the cloud and its look, and supplies
 * what that object lacks: her animation, bonusStair and Options.
 */
using Strutnova.Game.Foundation;
namespace Strutnova.Game.Run;

// How she takes the end of a run; the cloud and its moods are kept by her reactions.
public sealed partial class Player
{
    public const string Happy = Reactions.Happy;
    public const string Angry = Reactions.Angry;
    public const string Sad = Reactions.Sad;

    private readonly Reactions reactions = new();

    public SceneObject? emojiCloud
    {
        get => reactions.cloud;
        set => reactions.cloud = value;
    }

    public LookSwitcher? emojiCloudVS
    {
        get => reactions.look;
        set => reactions.look = value;
    }

    public static bool IsActiveEndingReaction(RunOptions options) => Reactions.IsActiveEndingReaction(options);

    public static bool IsActiveCoinCollectEffect(RunOptions options) => Reactions.IsActiveCoinCollectEffect(options);

    public void RandomLoseReaction() => reactions.ReactToLoss(playerAnimation);

    /// <summary>
    /// Shows nothing unless IsActiveEndingReaction allows it; then a bonusStair of 6 or more gives
    /// Happy, 4 or 5 Angry, and lower Sad.
    /// </summary>
    public void CheckAndShowEmoji() => reactions.ShowAfterBonusStairs(bonusStair, Options);

    public void ShowEmoji(string state) => reactions.Show(state);
}
