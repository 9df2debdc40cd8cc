namespace Strutnova.Game.UI;

/// <summary>Offers the heels that were tried on in the run.</summary>
public sealed class UnlockShoePopup : UnbuiltScreen
{
    public static readonly Template<UnlockShoePopup> Template = StandIn<UnlockShoePopup>(data => ((Data?)data)?.OnClose?.Invoke(new NextResult())); // TODO(#14)

    public sealed class Data
    {
        public Action<NextResult>? OnClose;
    }

    public sealed class NextResult
    {
        public bool adsWatched;
    }
}
