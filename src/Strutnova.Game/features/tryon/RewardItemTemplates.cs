/*
 * Builds the templates of the three try-on items: the trial's heels, and the stage's heels and
 * wings. They share one recipe, Build, and differ only in item type and pool name, so a change to
 * the recipe reaches all three.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Run;

namespace Strutnova.Game.Features;

/// <summary>The things to try on, each in a golden halo that sets it apart from ordinary pick-ups.</summary>
public static class RewardItemTemplates
{
    public const string ShoesPool = RunPools.RewardShoes;
    public const string WingsPool = RunPools.RewardWings;

    public static readonly Template<ChangeShoeItem> Trial = new(() => Build<ChangeShoeItem>(PoolNames.TryOnShoes));
    public static readonly Template<StageRewardShoesItem> Shoes = new(() => Build<StageRewardShoesItem>(ShoesPool));
    public static readonly Template<StageRewardWingsItem> Wings = new(() => Build<StageRewardWingsItem>(WingsPool));

    private static T Build<T>(string name)
        where T : WearableItem, new()
    {
        var item = CollectableTemplates.Build<T>(name);
        var holder = CollectableTemplates.AddHolder(item);
        holder.Halo(Color.Hex("#FFD95A"), size: 10);
        // WearableItem creates its models under ItemParent, so it has to be set before the item is
        // initialised; pointing it at the holder hangs them there.
        item.ItemParent = holder.Transform;
        item.itemRenderer!.Shadow(width: 4.5f);
        return item;
    }
}
