/*
 * Dresses and animates one actor. Init sets the controller, puts on the heels and brings her to
 * the idle state; Play then starts her part, and DoReset takes her back. Heels come in two ways:
 * as parts of the actor that are switched on and off, or as models placed under her shoe parents.
 */
using Strutnova.Game.Presentation;

namespace Strutnova.Game.Tools;

/// <summary>An actor of a cinematic: her animator, her head and her heels.</summary>
public sealed class CinematicCharacter : Behaviour
{
    private const string ShoeRig = "renderer_fixed";

    public Animator animator = null!;
    public Transform? head;
    public CharacterAsset characterAsset = null!;
    public Transform? leftShoeParent;
    public Transform? rightShoeParent;

    /// <summary>Whether her heels are parts of her own template, listed in <see cref="shoesInfos"/>.</summary>
    public bool useShoeInfo = true;

    public List<ShoesInfo>? shoesInfos;

    /// <summary>
    /// The figure is built without heels and with useShoeInfo off, so Init gives her a pair through
    /// UpdateShoe.
    /// </summary>
    public static Template TemplateOf(string id) => new(() =>
    {
        var root = new SceneObject(id);
        var figure = Figures.Create(id, root.Transform, heels: null, controller: FigureControllers.Actor);
        figure.Transform.LocalScale = new Vector3(FigureRig.TrackScale);
        root.Shadow(width: 3.6f);
        root.Add(new CinematicCharacter
        {
            animator = figure.targetAnimator,
            head = figure.headAccessoryParent,
            characterAsset = figure.characterAsset,
            leftShoeParent = figure.leftShoeParent,
            rightShoeParent = figure.rightShoeParent,
            useShoeInfo = false,
        });
        return root;
    });

    public void Init(string? shoeId, AnimatorController? controller)
    {
        animator ??= Get<Animator>()!;
        animator.Controller = controller;
        if (useShoeInfo && shoesInfos is not null)
        {
            // Everything goes off before the chosen pair goes on, so a part that two pairs share
            // ends up visible. An unknown id leaves all pairs hidden.
            shoesInfos.ForEach(pair => pair.targets.ForEach(part => part.SetActive(false)));
            shoesInfos.Find(pair => pair.id == shoeId)?.targets.ForEach(part => part.SetActive(true));
        }
        else
        {
            UpdateShoe(shoeId);
        }

        // Comes last, so that the reset works on the new controller.
        DoReset();
    }

    /// <summary>
    /// The old pair goes first, so an id or rig that is not found leaves her without heels. At
    /// least two prefabs are needed: the first is the left shoe, the second the right, and others
    /// are ignored.
    /// </summary>
    public void UpdateShoe(string? shoeId)
    {
        leftShoeParent?.DestroyChildren();
        rightShoeParent?.DestroyChildren();
        if (leftShoeParent != null && rightShoeParent != null
            && characterAsset.GetShoeInfoById(shoeId)?.GetPrefabInfoByRenderer(ShoeRig)?.prefabs is [var left, var right, ..])
        {
            left.Instantiate(leftShoeParent);
            right.Instantiate(rightShoeParent);
        }
    }

    public void Play() => animator.Play(FigureStates.Start);

    public void DoReset()
    {
        animator.Rebind();
        animator.Advance(0);
        animator.Play(FigureStates.Idle);
    }

    /// <summary>The parts of an actor that make up one pair of heels.</summary>
    public sealed record ShoesInfo(string id, List<SceneObject> targets);
}
