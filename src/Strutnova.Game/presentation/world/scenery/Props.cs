namespace Strutnova.Game.Presentation.Scenery;

/// <summary>The props and materials that more than one theme uses.</summary>
internal static class Props
{
    public static readonly Material Matt = new() { Rim = 0.15f, Pulse = 0.35f };
    public static readonly Material Leafy = new() { Rim = 0.1f, Sway = 0.035f, Bounce = 0.05f, DoubleSided = true };

    /// <summary>For what lies flat on the floor of the world and takes no light.</summary>
    public static readonly Material Flat = new() { Shading = Shading.Unlit };

    public static readonly Color Coral = Color.Hex("#FF7A7A");
    public static readonly Color Gold = Color.Hex("#FFC83D");
    public static readonly Color[] Festive = [Color.Hex("#FF6FAE"), Gold, Color.Hex("#8F78FF"), Color.Hex("#45D9A0"), Color.Hex("#FF8F5E")];

    /// <summary>The colour as a lamp: it shines by itself, and flashes with the beat.</summary>
    public static Color Lit(this Color color) => color.WithAlpha(0);

    /// <summary>Whether a point lies in an odd one of so many sectors around the upright axis.</summary>
    public static bool InStripe(Vector3 point, int sectors) => (int)((MathF.Atan2(point.Z, point.X) / MathF.Tau + 1) * sectors) % 2 == 0;

    /// <summary>About 22 high, leaning towards +x.</summary>
    public static MeshBuilder Palm()
    {
        const int Fronds = 8;
        var crown = new Vector3(4, 20, 0);
        var palm = new MeshBuilder()
            .Tube(Spline.Through(5, Vector3.Zero, new Vector3(0.9f, 10, 0), crown), along => 1 - 0.45f * along, sides: 5)
            .Paint(point => Color.Lerp(Color.Hex("#C98A5B"), Color.Hex("#E8B47F"), point.Y / 20));
        for (var i = 0; i < Fronds; i++)
        {
            var lift = i % 2 == 0 ? 8.5f : 4.5f;
            palm.Surface(4, 2, (u, v) =>
                {
                    var width = 2.1f * MathF.Sin(MathF.PI * (0.1f + 0.9f * u));
                    return new Vector3((v * 2 - 1) * width, lift * u - 9 * u * u - MathF.Abs(v - 0.5f) * width, u * 10.5f);
                })
                .PaintUv(uv => Color.Lerp(Color.Hex("#1FAE6B"), Color.Hex("#86E36B"), uv.X))
                .Rotate(0, i * 360f / Fronds, 0)
                .Move(crown);
        }

        return palm;
    }

    /// <summary>A heap of puffs about 30 across, standing on its flat underside.</summary>
    public static MeshBuilder Cloud(Color top, Color underside)
    {
        var cloud = new MeshBuilder();
        foreach (var (x, z, radius) in (ReadOnlySpan<(float, float, float)>)[(0, 0, 9), (-10, 2, 6), (10, -1, 6.8f), (2, -8, 5)])
        {
            cloud.Lathe([new(1, 0), new(0.93f, 0.36f), new(0.72f, 0.68f), new(0.4f, 0.9f), new(0, 1)], 10)
                .Scale(radius, radius * 0.85f, radius)
                .Paint(point => Color.Lerp(underside, top, point.Y / 4))
                .Move(x, 0, z);
        }

        return cloud;
    }

    /// <summary>Adds something that bobs and rolls by itself.</summary>
    public static void Afloat(SceneObject plot, Mesh mesh, Vector3 at, float bob, float roll, float pace = 1.2f)
    {
        var model = plot.Model(mesh, Matt, at);
        model.DrawDistance = Landscape.FogEnd;
        model.Owner.Add(new ShipMover { timeSin = pace, value1 = bob, value2 = roll });
    }
}
