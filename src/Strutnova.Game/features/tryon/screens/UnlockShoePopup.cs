namespace Strutnova.Game.Features;

/// <summary>Offers the heels that were tried on in the run.</summary>
public sealed class UnlockShoePopup : KeepItemPopup
{
    public static readonly Template<UnlockShoePopup> Template = Declare<UnlockShoePopup>();

    public override bool Show(params object?[] parameter)
    {
        Preview(ItemType.Heels, ABTryShoeController.Instance.CurrentShoeId);
        return base.Show(parameter);
    }

    protected override void Unlock() => ABTryShoeController.Instance.UnlockShoe();
}
