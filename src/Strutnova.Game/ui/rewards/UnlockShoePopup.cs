/*
 * Previews the shoe that ABTryShoeController holds as current and supplies KeepItemPopup with the
 * unlock step and the answer to the caller's OnClose.
 */
namespace Strutnova.Game.UI;

/// <summary>Offers the heels that were tried on in the run.</summary>
public sealed class UnlockShoePopup : KeepItemPopup
{
    public static readonly Template<UnlockShoePopup> Template = Declare<UnlockShoePopup>();

    private Data? popupData;

    public override bool Show(params object?[] parameter)
    {
        // When the parameters hold no Data, the one from an earlier showing stays, and its OnClose
        // with it.
        popupData = DataIn<Data>(parameter) ?? popupData;
        Preview(ItemType.Heels, ABTryShoeController.Instance.CurrentShoeId);
        return base.Show(parameter);
    }

    protected override void Unlock() => ABTryShoeController.Instance.UnlockShoe();

    protected override void Answer(bool watchedAd) => popupData?.OnClose?.Invoke(new NextResult { adsWatched = watchedAd });

    public sealed class Data
    {
        public Action<NextResult>? OnClose;
    }

    public sealed class NextResult
    {
        public bool adsWatched;
    }
}
