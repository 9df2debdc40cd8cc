/*
 * Gives the reward step a template whose callback answers the caller's OnNext with a fresh
 * NextResult, in which both flags are false; without data or a handler nothing is called.
 */
namespace Strutnova.Game.UI;

/// <summary>The reward after a won run.</summary>
public sealed class ProgressionReward : UnbuiltScreen
{
    public static readonly Template<ProgressionReward> Template = StandIn<ProgressionReward>(data => ((Data?)data)?.OnNext?.Invoke(new NextResult())); // TODO(#14)

    public sealed class Data
    {
        public int curUnlockType;
        public float curUnlocked;
        public float nextUnlocked;
        public int multiFinished;
        public Action<NextResult>? OnNext;
    }

    public sealed class NextResult
    {
        public bool unLocked;
        public bool adsWatched;
    }
}
