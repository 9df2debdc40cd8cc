namespace Strutnova.Game.Content;

/// <summary>The three places that holes come in: on their own, as a gap, and as a cut lane.</summary>
public static class HoleTemplates
{
    public static readonly Template<GroundHole> Hole = new(() =>
    {
        var root = new SceneObject(Constants.ObjectDefine.HOLE);
        var opening = root.Child("Opening");
        var hole = Build(root, opening, Vector3.One.WithY(TriggerHeight));
        opening.Add<PitRenderer>();
        hole.holeMask = opening.Child("Mask").Add<GroundOpening>().Owner;

        // On a layer of its own, or every box in front of the hole would keep it closed.
        var sight = ColliderParts.Zone(opening, "Sight", new Vector3(1.1f, 1, 1.1f), Vector3.Forward / 2, Constants.Tags.GROUND_HOLE);
        hole.checkLayer = Layers.Mask(sight.Owner.Layer = Layers.Water);
        return hole;
    });

    public static readonly Template<EmptyGround> Gap = new(() =>
    {
        var gap = GroundTemplates.Piece<EmptyGround>(Constants.ObjectDefine.EMPTY_PLATFORM);
        gap.itemRenderer = gap.Owner.Child("Opening");
        gap.itemRenderer.Add(new PitRenderer { IsGap = true });
        var size = new Vector3(Constants.Configs.GROUND_WIDTH, TriggerHeight / gap.yScale, 1);
        gap.groundHole = PartOfPiece(Build(gap.Owner.Child("Hole"), gap.itemRenderer, size));
        return gap;
    });

    /// <summary>One unit in size and half a unit below the runway's top.</summary>
    public static readonly Template<GroundHole> CutLane = new(() =>
    {
        const float sunk = 0.5f;
        var root = new SceneObject("CutHole");
        root.Add(new PitRenderer { Sunk = sunk });
        return PartOfPiece(Build(root, root, Vector3.One.WithY(TriggerHeight + sunk)));
    });

    /// <summary>High enough for auto-play's forward ray, and low enough to be under any jump.</summary>
    private const float TriggerHeight = 2.4f;
    private const float SeaLevel = -7.5f;

    private static GroundHole Build(SceneObject root, SceneObject opening, Vector3 size)
    {
        var hole = root.Add(new GroundHole { renderContainer = opening.Transform });
        hole.triggerCollider = ColliderParts.Zone(opening, "Trigger", size, size.WithX(0) / 2, Constants.Tags.GROUND_HOLE);
        hole.triggerCollider.Owner.Layer = Layers.Obstacle;
        hole.triggerCollider.Owner.Add<TriggerRelay>().Stayed = hole.OnTriggerStay;
        hole.waterSplash = root.Particles(ParticleStyles.Splash with { Area = default, Speed = (22, 38) }, Vector3.Up * SeaLevel);
        return hole;
    }

    private static GroundHole PartOfPiece(GroundHole hole)
    {
        (hole.HoleType, hole.needInit) = (GroundHole.Type.EmptyGround, false);
        return hole;
    }
}
