namespace Strutnova.Game.Framework;

/// <summary>The framework's starting point for a shop's list of looks.</summary>
public class ShopItemBase<T1, T2>
    where T2 : ItemSkinBase<T1>
{
    public List<T2> skins = [];

    /// <summary>To be called after editing the list: a look without an id takes the name of its object.</summary>
    public void OnValidate()
    {
        foreach (var skin in skins.Where(skin => skin.skinObj != null && skin.skinId.Length == 0))
        {
            skin.skinId = skin.skinObj!.Name;
        }
    }
}
