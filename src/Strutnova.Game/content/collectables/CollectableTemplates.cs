/*
 * Builds the object trees for heels, diamonds and balls, on the ground, in the air or for a rival.
 * Each template names a builder, which calls Build for the root, trigger and empty look, then
 * AddHolder for the hovering parent of the model. Heels also get a bubble of light, and every kind
 * gets a shadow, switched off for the air versions. The builders set only the fixed parts; lane,
 * size and rotation come later from the items' own DoInit.
 */
namespace Strutnova.Game.Content;

/// <summary>Heels, diamonds and balls.</summary>
public static class CollectableTemplates
{
    /// <summary>
    /// Static fields are set from top to bottom, so no builder may run before Hover and Bubble
    /// below have their values.
    /// </summary>
    public static readonly Template<Heels> Heel = new(() => BuildHeel(PoolNames.Heels, inAir: false));
    public static readonly Template<Heels> AirHeel = new(() => BuildHeel(Constants.ObjectDefine.AIR_HEEL, inAir: true));
    public static readonly Template<Diamond> Diamond = new(() => BuildDiamond(Constants.ObjectDefine.DIAMOND, inAir: false));
    public static readonly Template<Diamond> AirDiamond = new(() => BuildDiamond(Constants.ObjectDefine.AIR_DIAMOND, inAir: true));
    public static readonly Template<Ball> Ball = new(() => BuildBall(PoolNames.Balls, StandMeshes.Ball));
    public static readonly Template<Ball> RivalBall = new(() => BuildBall(PoolNames.RivalBalls, StandMeshes.RivalBall));

    private static readonly Vector3 Hover = Vector3.Up * 2.7f;

    /// <summary>
    /// By distance from the centre, the opacity is 0.62 up to 0.55, rises to 1 at 0.75, holds until
    /// 0.8 and fades to 0 at 1. The result is a pale disc with a brighter rim.
    /// </summary>
    private static readonly Texture Bubble = Glows.Paint(point =>
        Maths.SmoothStep(0, 1, (1 - point.Length()) * 5) * (0.62f + 0.38f * Maths.SmoothStep(0, 1, (point.Length() - 0.55f) * 5)));

    /// <summary>A pick-up with its trigger and an empty <c>itemRenderer</c>. Put its model under <see cref="AddHolder"/>.</summary>
    public static T Build<T>(string name)
        where T : Collectable, new()
    {
        var root = new SceneObject(name);
        var item = root.Add<T>();

        // It starts past the note by her own reach, so that the pick-up sounds on the beat.
        item.trigger = ColliderParts.Trigger(
            root, new Vector3(1.8f, 5, 1), new Vector3(0, 1.5f, ColliderParts.RunnerReach + 0.2f), Constants.Tags.COLLECTABLE);
        // The look is separate from the trigger, so hiding it alone would leave the item
        // touchable; SetHidden switches both.
        item.itemRenderer = root.Child("Look");
        return item;
    }

    /// <summary>A parent for a pick-up's model, which hovers and turns.</summary>
    public static SceneObject AddHolder(Collectable item) =>
        item.itemRenderer!.Child("Holder", Hover).Add(new TrackProp { Hovers = true }).Owner;

    /// <summary>A disc of light behind a pick-up, so that it shows on a runway of its own colour too.</summary>
    public static SpriteRenderer AddBubble(Collectable item)
    {
        // The offset puts the disc 2 units up (2.7 - 0.7) and 1.2 further along Z, which is behind
        // the pick-up for a runner heading towards higher Z.
        var bubble = item.itemRenderer!.Child("Bubble", Hover + new Vector3(0, -0.7f, 1.2f)).Add<TrackProp>()
            .Owner.Halo(Color.White, size: 4.4f);
        bubble.Texture = Bubble;
        return bubble;
    }

    private static Heels BuildHeel(string name, bool inAir)
    {
        var heel = Build<Heels>(name);
        var holder = AddHolder(heel);
        (heel.ignoreMiss, heel.characterAsset) = (inAir, TrackPorts.Shoes);
        // No model is built here: HeelLooks receives the empty holder and the bubble to work with.
        heel.rendererState = heel.Owner.Add(new HeelLooks { holder = holder.Transform, halo = AddBubble(heel) });
        heel.itemRenderer!.Shadow(width: 3.2f).Owner.SetActive(!inAir);
        return heel;
    }

    private static Diamond BuildDiamond(string name, bool inAir)
    {
        var diamond = Build<Diamond>(name);
        var holder = AddHolder(diamond);
        holder.Model(TrackMeshes.Diamond, TrackMaterials.Gem);
        var shadow = diamond.itemRenderer!.Shadow(width: 2.6f);
        (diamond.ignoreMiss, shadow.Enabled) = (inAir, !inAir);
        // The shadow belongs to the "Waiting" look, while "Flying" has no object. Because the
        // switcher is given the shadow's object, an air diamond has just the renderer disabled
        // above, not the object.
        diamond.rendererState = diamond.Owner.Add<LookSwitcher>().Add("Flying").Add("Waiting", shadow.Owner);
        return diamond;
    }

    private static Ball BuildBall(string name, Mesh mesh)
    {
        var ball = Build<Ball>(name);
        // "Size" sits between the hovering holder and the ball, so that Ball.DoInit can scale this
        // parent and rotate the ball without disturbing the holder's own motion.
        ball.ballRendererParent = AddHolder(ball).Child("Size").Transform;
        ball.ballRenderer = ball.ballRendererParent.Owner.Model(mesh, TrackMaterials.Glossy).Transform;
        ball.itemRenderer!.Shadow(width: 3.6f);
        return ball;
    }
}
