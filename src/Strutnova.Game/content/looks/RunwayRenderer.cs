namespace Strutnova.Game.Content;

/// <summary>A stretch of runway with its holes left open.</summary>
public sealed class RunwayRenderer : FittedRenderer
{
    private static readonly PerLaunch<Material> surface = new(() =>
    {
        var polished = TrackMaterials.Floor.Copy();
        polished.Mirror = new MirrorImage();
        return polished;
    });

    private readonly List<Bounds> openings = [];

    public RunwayRenderer() => Material = Surface;

    /// <summary>The material of every stretch of runway, which all share one mirrored picture.</summary>
    public static Material Surface => surface.Value;

    protected override float Reach => MathF.Max(Size.Y, Origin.Y - RunwayMesh.PillarFoot);

    protected override int Surroundings()
    {
        GroundOpening.Within(Origin, Size.Z, openings);
        var hash = StepUp().GetHashCode();
        foreach (var opening in openings)
        {
            hash = HashCode.Combine(hash, opening);
        }

        return hash;
    }

    protected override MeshBuilder Build(TrackStyle style) => new RunwayMesh(style, Origin, Size, openings).Build(StepUp());

    /// <summary>How far this lies above the ground just before it. Rails, bridges and jumps lead onto it for nothing.</summary>
    private float StepUp()
    {
        // At both sides, since a ramp or a stair may come up in one lane.
        var (before, aside) = (Origin + Vector3.Back / 2, Vector3.Right * (Size.X - Lanes.Width) / 2);
        return MathF.Max(DropAt(before - aside), DropAt(before + aside));
    }

    private static float DropAt(Vector3 point) =>
        Physics.Raycast(point + Vector3.Up, Vector3.Down, out var hit, mask: Layers.Mask(Layers.Ground)) && !hit.Collider.IsTrigger
            ? point.Y - hit.Point.Y
            : 0;
}
