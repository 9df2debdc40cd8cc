namespace Strutnova.Game.Foundation;

/// <summary>A list of shop items.</summary>
public sealed class ItemGameData
{
    public bool useDebug;
    public List<ItemGameDefine> items = [];

    /// <summary>The kinds of item. The numbers are stored in the player record.</summary>
    public enum ItemType
    {
        Heels,
        Characters,
        Wings,
    }

    public int rewardsCount => items.Count;

    public ItemGameDefine GetReward(int index) => items[index];

    /// <summary>One item of the shop.</summary>
    public sealed class ItemGameDefine
    {
        public ItemType itemType;
        public ItemData data;
        public Status status;

        /// <summary>A hidden item is not offered.</summary>
        public enum Status
        {
            Available,
            Hidden,
        }

        /// <summary>What the item is and what it costs: diamonds or adverts, by <see cref="unlockType"/>.</summary>
        public struct ItemData
        {
            public string id;

            [NotStored]
            public Sprite? sprite2D;
            public UnlockType unlockType;
            public int unlockValue;
        }
    }
}
