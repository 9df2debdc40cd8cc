using Strutnova.Game.Run;

namespace Strutnova.Game.Presentation;

public sealed partial class CharacterRenderer
{
    private const float AccessoryRemovalDelay = 0.25f;
    private const float MenuWingScale = 0.45f;

    // Wings are modelled at their size on the track. The holder undoes the scale that a figure is taken to have there, or in a
    // menu, so that they fit her however the stage is scaled.
    private const float MenuFigureScale = 2.1f;

    public void AddAccessory(CharacterAssetInfo? character)
    {
        foreach (var accessoryId in character?.defaultAccessories ?? [])
        {
            if (characterAsset.GetAccessoryInfoById(accessoryId) is { prefab: { } prefab } accessory)
            {
                accessories.Add(Attach(prefab, accessory.type switch
                {
                    AccessoryInfo.AccessoryType.HEAD => headAccessoryParent,
                    AccessoryInfo.AccessoryType.TAIL => tailAccessoryParent,
                    _ => null,
                }));
            }
        }
    }

    /// <summary>Puts on the wings named, or with null the ones given at the last <see cref="Init"/>.</summary>
    public void AddWings(string? newID)
    {
        var id = newID ?? WingsID;
        DestroyWing();
        if (characterAsset.GetWingsInfoByID(id) is not { } wings)
        {
            return;
        }

        wingHolder.LocalScale = Vector3.One / (isForGameplay ? FigureRig.TrackScale : MenuFigureScale);
        Wings = Attach(wings.prefab, wingHolder);
        if (!isForGameplay)
        {
            Wings.Transform.LocalScale = new Vector3(MenuWingScale);
        }

        Wings.Transform.SetPose(wingAccessoryParent.Position, wingAccessoryParent.Rotation);
        Wings.Get<ParentConstraint>()?.AddSource(wingAccessoryParent);
        if (Wings.Get<Animator>() is { } animator && PlayerAnimation.GetWingAnim(wings.id) is { } trigger)
        {
            animator.SetTrigger(trigger);
        }
    }

    public void DestroyWing()
    {
        if (Wings != null)
        {
            Wings.Destroy();
        }

        Wings = null;
    }

    public void UpdateShoe(string? shoeId)
    {
        if (characterAsset.GetAssetInfoById(Id) is not { } character || characterAsset.GetShoeInfoById(shoeId) is not { } shoes)
        {
            return;
        }

        ShoeId = shoeId;
        if (leftShoeParent != null && rightShoeParent != null
            && shoes.GetPrefabByRenderer(ShoeRigOf(character), Id) is [var left, var right, ..])
        {
            PutOnShoe(left, leftShoeParent);
            PutOnShoe(right, rightShoeParent);
        }
    }

    private static SceneObject Attach(Template template, Transform? parent) =>
        template.Instantiate(parent, made => made.SetLayerWithChildren(parent?.Owner.Layer ?? made.Layer));

    // The feet are on the layer "Player", which the heels take from them, unless a screen has moved the whole figure to its own.
    private static void PutOnShoe(Template shoe, Transform foot)
    {
        foot.DestroyChildren();
        Attach(shoe, foot);
    }

    private string ShoeRigOf(CharacterAssetInfo character) =>
        string.IsNullOrEmpty(character.shoeRendererId) ? RendererId : character.shoeRendererId;
}
