namespace Strutnova.Game.Content;

/// <summary>A stretch of runway with its holes left open.</summary>
public sealed class RunwayRenderer : FittedRenderer
{
    private readonly List<Bounds> openings = [];

    public RunwayRenderer() => Material = RunwayMirror.Surface;

    protected override float Reach => MathF.Max(Size.Y, Origin.Y - RunwayMesh.PillarFoot);

    protected override int Surroundings()
    {
        GroundOpening.Within(Origin, Size.Z, openings);
        var hash = 0;
        foreach (var opening in openings)
        {
            hash = HashCode.Combine(hash, opening);
        }

        return hash;
    }

    protected override MeshBuilder Build(TrackStyle style) => new RunwayMesh(style, Origin, Size, openings).Build();
}
