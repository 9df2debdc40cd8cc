using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;

namespace Strutnova.Game.Features;

/// <summary>Something on the track to try on. The runner's contact rules put it on her; the item only shows it.</summary>
public abstract class WearableItem : Collectable, ITryOnItem
{
    private const float HalfStance = 0.9f;
    private const float WingScale = 1.3f;

    public string itemID = "";
    public Transform ItemParent = null!;

    private readonly List<SceneObject> childList = [];

    /// <summary>Empty when there is nothing to offer, and the item then removes itself.</summary>
    protected abstract string OfferedId { get; }

    public abstract void PutOn(Player player);

    protected abstract void ShowModel(CharacterAsset looks);

    protected sealed override void DoInit()
    {
        base.DoInit();
        itemID = OfferedId;
        if (itemID.Length == 0)
        {
            DoDestroy();
            return;
        }

        childList.ForEach(model => model.DestroyNow());
        childList.Clear();
        ShowModel(CharacterAsset.Shipped);
    }

    protected override void DoCollect() => Release();

    protected void ShowPair(ShoesInfo? shoe)
    {
        foreach (var side in shoe is null ? [] : new[] { -HalfStance, HalfStance })
        {
            childList.Add(HeelLooks.CreateModel(shoe!, ItemParent));
            childList[^1].Transform.LocalPosition += Vector3.Right * side;
        }
    }

    protected void ShowWings(WingsInfo? wings)
    {
        if (wings?.prefab is { } template)
        {
            childList.Add(template.Instantiate(ItemParent, model => model.Transform.ResetLocalPose()));
            childList[^1].Transform.LocalScale = new Vector3(WingScale);
        }
    }
}
