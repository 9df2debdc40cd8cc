namespace Strutnova.Game.UI;

/// <summary>Marks an object as something that a <see cref="ShopItemDatabase"/> can map to.</summary>
public sealed class ShopItem : Component;
