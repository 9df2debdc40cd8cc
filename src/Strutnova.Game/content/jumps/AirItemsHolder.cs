namespace Strutnova.Game.Content;

/// <summary>The pick-ups along one jump, which stay hidden until the player takes off.</summary>
public sealed class AirItemsHolder
{
    private List<ItemBase> airItems = [];

    public void Init(List<ItemBase> airItems)
    {
        this.airItems = airItems;
        foreach (var item in airItems.OfType<Collectable>())
        {
            item.SetHidden(true);
        }
    }

    /// <param name="baseHeight">The height of her stack, which carries her that far above the arc.</param>
    public void ShowAirItems(float baseHeight)
    {
        foreach (var item in airItems.OfType<Collectable>().Where(item => item.hideOnAwake))
        {
            item.Transform.Position += Vector3.Up * baseHeight;
            item.SetHidden(false);
        }
    }
}
