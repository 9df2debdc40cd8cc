namespace Strutnova.Game.Presentation.Scenery;

/// <summary>Beams of light that swing to a new place on each beat.</summary>
internal static class Searchlights
{
    private static readonly Material Light = new() { Shading = Shading.Unlit, Blending = Blending.Additive, Pulse = 0.35f };

    // It points along z, as a swung object looks along z.
    private static readonly Mesh Beam = new MeshBuilder()
        .Lathe([new(0.004f, 0), new(0.045f, 1)], 6)
        .Paint(point => Color.White.WithAlpha(1 - point.Y))
        .Rotate(90, 0, 0)
        .Build();

    public static void Add(SceneObject parent, Color color, float length, params Vector3[] feet)
    {
        var swing = new BeatSyncRotation { height = 10, width = 3 };
        foreach (var foot in feet)
        {
            var beam = parent.Model(Beam, Light, foot, new Vector3(-72, MathF.Sign(foot.X) * -70, 0), new Vector3(length), "Searchlight");
            (beam.Tint, beam.DrawDistance) = (color, Landscape.FogEnd);
            swing.targets.Add(beam.Transform);
        }

        parent.Add(swing);
    }
}
