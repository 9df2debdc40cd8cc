namespace Strutnova.Game.UI;

/// <summary>A hand-made list of rewards, each with its picture and the object that it switches on or replaces.</summary>
public sealed class ShopItemDatabase
{
    public List<ShopItemData> items = [];

    public enum TypeMapping
    {
        OnOff,
        Replace,
    }

    public int rewardsCount => items.Count;

    public ShopItemData GetReward(int index) => items[index];

    public sealed class ShopItemData
    {
        public string name = "";
        public Sprite? viewer;
        public SceneObject? mapping;
        public TypeMapping type;
    }
}
