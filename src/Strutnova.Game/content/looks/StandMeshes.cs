namespace Strutnova.Game.Content;

/// <summary>A tall stack shows dozens of these at once, so they are kept lean.</summary>
public static class StandMeshes
{
    /// <summary>At a ball size of 1.</summary>
    public const float BallRadius = 1.5f;

    public static readonly Vector3 HeelSize = new(0.8f, TrackPorts.HeelHeight, 1.5f);

    private const float Bottom = -TrackPorts.HeelHeight;
    private const float SoleHeight = 0.22f;
    private const float TipHeight = 0.3f;
    private const float StilettoZ = -0.3f;

    private static readonly Color Gold = Color.Hex("#FFD978");

    /// <summary>A stiletto and a waisted platform, white so that the heel's colour can tint them.</summary>
    public static Mesh Heel { get; } = new MeshBuilder()
        .Lathe([new(0.11f, Bottom + TipHeight), new(0.13f, -1.7f), new(0.24f, -0.85f), new(0.4f, -SoleHeight)], sides: 7)
        .Move(0, 0, StilettoZ)
        .Lathe([new(0.36f, Bottom), new(0.25f, -2.1f), new(0.27f, -1.1f), new(0.39f, -SoleHeight)], sides: 7)
        .Paint(point => Color.White * Maths.Lerp(0.9f, 0.7f, point.Y / Bottom))
        .Move(0, 0, 0.42f)
        .Build();

    /// <summary>The gold sole and tip, by which the pieces of a stack can be counted.</summary>
    public static Mesh HeelTrim { get; } = new MeshBuilder()
        .Extrude(Outline.RoundedRectangle(0.86f, 1.6f, 0.4f, steps: 2), SoleHeight).Rotate(90, 0, 0).Move(0, -SoleHeight / 2, 0.06f)
        .Lathe([new(0.14f, Bottom), new(0.12f, Bottom + TipHeight)], sides: 6).Move(0, 0, StilettoZ)
        .All().Paint(Gold)
        .Build();

    public static Mesh Ball { get; } = BeachBall(Color.Hex("#FF4F9A"), Color.Hex("#FFD23F"), Color.Hex("#39D5FF"));

    public static Mesh RivalBall { get; } = BeachBall(Color.Hex("#7A5CFF"), Color.Hex("#35D07F"), Color.Hex("#2B1B4D"));

    /// <summary>With a white panel between every two coloured ones.</summary>
    private static Mesh BeachBall(params Color[] panels) => new MeshBuilder()
        .Sphere(BallRadius, sides: 12, rings: 8)
        .PaintFaces(centre =>
        {
            var panel = (int)(Maths.Repeat(MathF.Atan2(centre.Z, centre.X) / MathF.Tau, 1) * panels.Length * 2);
            return panel % 2 == 0 ? panels[panel / 2 % panels.Length] : Color.White;
        })
        .Build();
}
