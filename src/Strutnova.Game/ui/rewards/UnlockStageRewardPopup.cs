namespace Strutnova.Game.UI;

/// <summary>Offers the reward that was picked up on the track.</summary>
public sealed class UnlockStageRewardPopup : UnbuiltScreen
{
    public static readonly Template<UnlockStageRewardPopup> Template = StandIn<UnlockStageRewardPopup>(data => ((Data?)data)?.OnClose?.Invoke(new NextResult())); // TODO(#14)

    public sealed class Data
    {
        public Action<NextResult>? OnClose;
    }

    public sealed class NextResult
    {
        public bool adsWatched;
    }
}
