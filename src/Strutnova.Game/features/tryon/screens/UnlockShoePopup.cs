using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.Features;

/// <summary>Offers the heels that were tried on in the run.</summary>
public sealed class UnlockShoePopup : KeepItemPopup
{
    public static readonly Template<UnlockShoePopup> Template = Declare<UnlockShoePopup>();

    protected override void Offer() => Preview(ItemType.Heels, ABTryShoeController.Instance.CurrentShoeId);

    protected override void Unlock() => ABTryShoeController.Instance.UnlockShoe();
}
