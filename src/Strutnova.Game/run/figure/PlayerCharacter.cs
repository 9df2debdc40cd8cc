using Strutnova.Game.Foundation;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.Run;

/// <summary>Keeps the right model on a runner or on a screen's stage, and her animation and stack bound to that model.</summary>
public sealed class PlayerCharacter : Behaviour
{
    /// <summary>Models are built life-size; the track is larger.</summary>
    public const float TrackScale = 3.9f;

    private const float DiscardSeconds = 0.5f;
    private const float ShoesPopSeconds = 0.5f;
    private const string PreviewRig = "mesh_renderer";

    public Action<PlayerCharacter>? OnCharacterChanged;
    public Transform? parentShoes;
    public Transform parentRenderer = null!;

    /// <summary>Null until she is first dressed.</summary>
    public IFigureLook characterRenderer = null!;
    public IFigureWardrobe characterAsset = IFigureWardrobe.Current;

    /// <summary>On a runner, not in a screen.</summary>
    public bool gameplay;
    public PlayerAnimation? playerAnimation;
    public PlayerStepMove? playerStepMove;
    public StandsHolder? standsHolder;
    public IFigureChanger? characterChanger;

    private readonly List<SceneObject> shoesList = [];
    private Vector3 originalParentScale = new(TrackScale);
    private Vector3? originalShoesScale;

    public IFigureLook CharacterRenderer
    {
        get => characterRenderer;
        set
        {
            if (characterRenderer != value)
            {
                characterRenderer = value;
                TriggerCharacterChanged();
            }
        }
    }

    /// <summary>The id of the character her model is.</summary>
    public string ModelId => characterRenderer.Id;

    /// <summary>The heels her model wears; none before she is first dressed.</summary>
    public string? WornShoeId => characterRenderer?.ShoeId;

    /// <summary>Joins her model's meshes again, once her clothes have changed.</summary>
    public void CombineMeshes() => characterRenderer?.CombineMeshes();

    /// <summary>Readies the models she changes between on the beat, when she has them.</summary>
    public void InitChanger() => characterChanger?.Init();

    public void InitWithEquipment() => CreateNewCharater(
        Wearing.Wearable(ItemType.Characters) ?? GameItemDatabase.Instance.GetDefaultCharacter(),
        Wearing.Wearable(ItemType.Heels) ?? GameItemDatabase.Instance.GetDefaultHeels(),
        Wearing.Wearable(ItemType.Wings) ?? "");

    /// <summary>Dresses the current model if it has the right rig, and replaces it otherwise.</summary>
    public void CreateNewCharater(string? itemId, string? shoeId, string? wingsID = null, bool force = false)
    {
        if (itemId is null || characterAsset.RigOf(itemId) is not { } rig)
        {
            return;
        }

        var changesOnBeat = gameplay && GameManager.Instance.Options.EnableRandomCharacterOnBeat;
        characterRenderer?.DestroyWing();
        if (characterRenderer?.RendererId == rig && !force && !changesOnBeat)
        {
            characterRenderer.Init(itemId, shoeId, wingsID, gameplay);
            return;
        }

        characterRenderer = changesOnBeat && characterChanger is { } changer ? TakeReadyModel(changer, itemId) : ReplaceModel(itemId);
        characterRenderer.Transform.SetParent(parentRenderer, keepWorldPose: false);
        characterRenderer.Transform.LocalPosition = Vector3.Zero;
        characterRenderer.Transform.LocalRotation = Quaternion.Identity;
        characterRenderer.Owner.SetLayerWithChildren(parentRenderer.Owner.Layer);
        if (gameplay)
        {
            parentRenderer.LocalScale = characterRenderer.ParentScale ?? originalParentScale;
        }

        characterRenderer.Init(itemId, shoeId, wingsID, gameplay);
        TriggerCharacterChanged();
        playerAnimation?.DoReset(force: true);
    }

    public void UpdateShoe(string shoeId) => characterRenderer?.UpdateShoe(shoeId);

    /// <summary>The colour of the heels <paramref name="shoeId"/>, which her stack takes on; none for heels not in the catalogue.</summary>
    public Color? ShoeColorOf(string shoeId) => characterAsset.GetShoeInfoById(shoeId)?.color;

    public void TryWings(string? wingsID)
    {
        if (wingsID is not null)
        {
            characterRenderer.AddWings(wingsID);
        }
    }

    public void UnLockNewCharacter(string characterId)
    {
        ShowStage(shoes: false);
        CreateNewCharater(characterId, Wearing.StarterHeels);
    }

    public void RevivePopup(string characterId)
    {
        ShowStage(shoes: false);
        CreateNewCharater(characterId, Wearing.Equipped(ItemType.Heels), Wearing.Equipped(ItemType.Wings));
    }

    /// <summary>Shows a pair of shoes alone, popping up after a moment.</summary>
    public void UnlockNewHeels(string heelId)
    {
        var stage = parentShoes ?? throw new InvalidOperationException($"{Owner} has no stage for shoes.");
        ShowStage(shoes: true);
        originalShoesScale ??= stage.LocalScale;
        stage.KillTweens();
        stage.LocalScale = Vector3.Zero;
        shoesList.ForEach(shoe => shoe.Destroy());
        shoesList.Clear();
        if (characterAsset.GetShoeInfoById(heelId)?.GetPrefabInfoByRenderer(PreviewRig) is not { prefabs.Count: > 0 } info)
        {
            return;
        }

        foreach (var template in info.prefabs.Take(2))
        {
            var shoe = template.Instantiate(stage);
            shoe.SetLayerWithChildren(stage.Owner.Layer);
            (shoe.Transform.LocalPosition, shoe.Transform.LocalEulerAngles) = (Vector3.Zero, info.rotation);
            shoe.Transform.LocalScale = info.scale;
            shoesList.Add(shoe);
        }

        stage.TweenScale(originalShoesScale.Value, ShoesPopSeconds).Delayed(ShoesPopSeconds);
    }

    protected override void OnCreate() => originalParentScale = parentRenderer?.LocalScale ?? originalParentScale;

    private void TriggerCharacterChanged()
    {
        playerAnimation?.UpdateWithRenderer(characterRenderer);
        standsHolder?.UpdateWithRenderer(characterRenderer);
        playerStepMove?.UpdateWithRenderer(characterRenderer);
        OnCharacterChanged?.Invoke(this);
    }

    private IFigureLook TakeReadyModel(IFigureChanger changer, string characterId)
    {
        var model = changer.GetCharacterRenderer(characterId);
        if (model is null)
        {
            return ReplaceModel(characterId);
        }

        model.Owner.SetActive(true);
        changer.UpdateActive(characterId);
        return model;
    }

    private IFigureLook ReplaceModel(string characterId)
    {
        if (characterRenderer?.Owner is { } old)
        {
            old.SetActive(false);
            Tween.After(DiscardSeconds, () => old.Destroy()).Unscaled().For(old);
        }

        return characterAsset.NewModel(characterId, parentRenderer);
    }

    private void ShowStage(bool shoes)
    {
        parentShoes?.Owner.SetActive(shoes);
        parentRenderer.Owner.SetActive(!shoes);
    }
}
