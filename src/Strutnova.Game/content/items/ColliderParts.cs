namespace Strutnova.Game.Content;

/// <summary>The colliders that track templates are made of.</summary>
public static class ColliderParts
{
    /// <summary>How far a runner's sensor reaches ahead of her and to each side.</summary>
    public const float RunnerReach = 0.6f;
    public const float RunnerHalfWidth = 1.2f;

    /// <summary>
    /// How early range triggers fire. A runner needs a moment to regain her speed after a bridge, and this head start makes up for it.
    /// It is the same for every piece, so that their triggers fire in the order of the track.
    /// </summary>
    private const float Range = 0.5f;

    private static readonly Vector3 CurtainSize = new(3 * Constants.Configs.GROUND_WIDTH, 800, 1);

    /// <summary>Something to stand on.</summary>
    public static GroundHeight Floor(SceneObject parent, Vector3 size, Vector3 centre = default, string name = "Floor")
    {
        var floor = parent.Child(name);
        floor.Add(new BoxCollider { Size = size, Center = centre });
        return MarkAsGround(floor);
    }

    public static GroundHeight MarkAsGround(SceneObject floor, string tag = Constants.Tags.GROUND)
    {
        floor.Tag = tag;
        floor.Layer = Layers.Ground;
        return floor.Add<GroundHeight>();
    }

    /// <summary>A floor for a piece that has none to see. It carries runners and pick-ups, but whoever falls goes through.</summary>
    public static GroundHeight Deck(SceneObject stretched)
    {
        var deck = Zone(stretched, "Deck", new Vector3(Constants.Configs.GROUND_WIDTH, 1, 1), new Vector3(0, -0.5f, 0.5f));
        return MarkAsGround(deck.Owner, SceneObject.Untagged);
    }

    /// <summary>A trigger on a child of its own.</summary>
    public static BoxCollider Zone(
        SceneObject parent, string name, Vector3 size, Vector3 centre = default, string? tag = null, Action<Collider>? entered = null)
    {
        var zone = parent.Child(name);
        if (entered is not null)
        {
            zone.Add<TriggerRelay>().Entered = entered;
        }

        return Trigger(zone, size, centre, tag ?? SceneObject.Untagged);
    }

    /// <summary>A trigger on the object itself, for the rules that look for a component beside the collider.</summary>
    public static BoxCollider Trigger(SceneObject owner, Vector3 size, Vector3 centre, string tag)
    {
        owner.Tag = tag;
        return owner.Add(new BoxCollider { Size = size, Center = centre, IsTrigger = true });
    }

    /// <summary>A trigger that a runner meets just as she passes the parent's z, however high or far to the side.</summary>
    public static BoxCollider Curtain(SceneObject parent, string name, Action<Collider> entered) =>
        Zone(parent, name, CurtainSize, Vector3.Forward * (RunnerReach + CurtainSize.Z / 2), entered: entered);

    /// <summary>Fires once for each runner who has come as far as the parent, unless she is in a jump.</summary>
    public static PositionRangeTrigger Milestone(SceneObject parent, string tag = SceneObject.Untagged, Action<string>? entered = null)
    {
        var milestone = parent.Child("Milestone");
        milestone.Tag = tag;
        return milestone.Add(new PositionRangeTrigger { range = Range, Entered = entered });
    }

    public static bool IsPlayer(this Collider collider) => collider.Owner.Tag == Constants.Tags.PLAYER;
}
