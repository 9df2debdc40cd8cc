namespace Strutnova.Game.Presentation;

/// <summary>One figure on screen. It dresses its skeleton as a character, with heels and wings, and reports her footfalls.</summary>
public sealed partial class CharacterRenderer : Behaviour
{
    private static readonly PerLaunch<Action<Transform>?> leftFootDown = new();
    private static readonly PerLaunch<Action<Transform>?> rightFootDown = new();

    public string Id = "";
    public string? ShoeId;
    public string? WingsID;
    public string RendererId = "";

    /// <summary>The body is part of the template, so dressing leaves its pieces alone.</summary>
    public bool fixedRenderer;
    public Animator targetAnimator = null!;
    public RigidBody hips = null!;
    public Transform leftFoot = null!;
    public Transform rightFoot = null!;
    public SceneObject? leftDirection;
    public SceneObject? rightDirection;
    public RotationConstraint? leftConstraint;
    public RotationConstraint? rightConstraint;

    /// <summary>With <see cref="rightLeg"/>, the points under the soles from which the heel columns hang.</summary>
    public Transform? leftLeg;
    public Transform? rightLeg;
    public bool shouldUpdateParentScale;
    public Vector3 parentScale = Vector3.One;
    public CharacterAsset characterAsset = null!;
    public MeshHolder? meshHolder;
    public Transform headAccessoryParent = null!;
    public Transform tailAccessoryParent = null!;
    public Transform wingAccessoryParent = null!;
    public Transform? leftShoeParent;
    public Transform? rightShoeParent;
    public List<SceneObject> accessories = [];
    public ClothController? clothController;
    public IMeshCombiner? meshCombiner;
    public SceneObject? Wings;
    public bool isForGameplay;

    /// <summary>Owns the wings, so that they are hidden and destroyed with the figure.</summary>
    public Transform wingHolder = null!;

    public static Action<Transform>? OnLeftFootDown { get => leftFootDown.Value; set => leftFootDown.Value = value; }

    public static Action<Transform>? OnRightFootDown { get => rightFootDown.Value; set => rightFootDown.Value = value; }

    public void Init(string? id, string? shoeId, string? wingsID, bool isForGameplay)
    {
        if (characterAsset.GetAssetInfoById(id) is not { } character)
        {
            return;
        }

        UndoCombineMeshesIfAny(character.id, force: false);
        (Id, ShoeId, WingsID, this.isForGameplay) = (character.id, shoeId, wingsID, isForGameplay);

        var shoes = characterAsset.GetShoeInfoById(shoeId);
        var rig = ShoeRigOf(character);
        var skinnedHeels = shoes?.IsUseBone(rig) == true ? shoes.GetPrefabByRenderer(rig, Id) : null;
        if (!fixedRenderer && meshHolder != null)
        {
            meshHolder.Init([.. character.prefabs, .. skinnedHeels ?? []]);
        }

        BindCloth();
        MeshHolder.Retire(accessories, AccessoryRemovalDelay);
        AddAccessory(character);
        AddWings(null);
        if (skinnedHeels is null)
        {
            UpdateShoe(ShoeId);
        }
    }

    /// <summary>Figures are cheap enough to be drawn from their separate pieces, so nothing is combined.</summary>
    public void CombineMeshes()
    {
    }

    public void UndoCombineMeshesIfAny(string id, bool force)
    {
        if (meshCombiner is { IsCombined: true } && (id != Id || force))
        {
            meshCombiner.UndoCombine(releaseMeshes: true, collectGarbage: true);
        }
    }

    /// <summary>Plays a state as soon as the figure is showing.</summary>
    public IEnumerator SetState(string stateName)
    {
        while (!targetAnimator.IsRunning)
        {
            yield return Wait.EndOfFrame;
        }

        targetAnimator.Play(stateName);
    }

    public void OnLeftFootStep() => OnLeftFootDown?.Invoke(leftFoot);

    public void OnRightFootStep() => OnRightFootDown?.Invoke(rightFoot);

    private void BindCloth()
    {
        if (clothController == null)
        {
            return;
        }

        clothController.Init();
        foreach (var piece in meshHolder == null ? [] : meshHolder.currentObjects)
        {
            if (piece != null)
            {
                clothController.UpdateClothCollider(piece.Get<ClothInfo>());
            }
        }
    }
}
