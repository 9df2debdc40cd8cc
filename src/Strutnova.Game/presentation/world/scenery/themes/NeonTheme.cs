using Strutnova.Game.Content;

namespace Strutnova.Game.Presentation.Scenery;

/// <summary>A night of light arches and equaliser towers, on a black mirror under a striped sun.</summary>
internal static class NeonTheme
{
    private const float ArchHalfWidth = 25;
    private const float ArchHeight = 72;
    private const float GridStep = 20;

    private static readonly Color Haze = Color.Hex("#C2379B");
    private static readonly Color Night = Color.Hex("#150A3A");
    private static readonly Color Cyan = Color.Hex("#3FD8FF");
    private static readonly Color Pink = Color.Hex("#FF5CC8");
    private static readonly Color Violet = Color.Hex("#8A5CFF");
    private static readonly Material Bars = new() { Shading = Shading.Unlit, Bounce = 0.55f, Pulse = 0.25f };
    private static readonly Material Lines = new() { Shading = Shading.Unlit, Pulse = 0.6f };
    private static readonly Material Tube = new() { Shading = Shading.Unlit, Pulse = 0.4f };
    private static readonly Material Aura = new() { Shading = Shading.Unlit, Blending = Blending.Additive, Pulse = 1, DoubleSided = true };
    private static readonly Landscape City = new(Constants.Theme.NEON_THEME, Plant);
    private static readonly Mesh Floor = Backdrops.FloorMesh(Color.Hex("#1B0C48"), Color.Hex("#2A1060"));
    private static readonly Mesh Arch = new MeshBuilder().Tube(ArchPath(0), 0.6f, 4).Build();
    private static readonly Mesh SunDisc = StripedSun();
    private static readonly Mesh Skyline = Stars().Ridge(HillHeight, Color.Hex("#4B1680"), Haze).Build();

    public static ThemeData Describe()
    {
        var sky = new Sky(Night, Haze)
        {
            Middle = Color.Hex("#5A1A86"),
            SunDirection = new Vector3(0, 0.085f, 1),
            SunGlow = Color.Hex("#FF4F9A80"),
            LightColor = Color.Hex("#FFF0FA"),
            RimColor = Color.Hex("#8FEAFF"),
        };
        return new ThemeData
        {
            ID = Constants.Theme.NEON_THEME,
            ThemePrefab = City.Template(Furnish),
            SkyboxPrefab = Backdrops.Horizon(root =>
            {
                root.Model(Skyline, Backdrops.Painted);
                Backdrops.Sun(root, SunDisc, sky.SunDirection);
            }),
            BackgroundPrefab = Backdrops.Floor(Floor, Backdrops.Plain, mirroring: 0.4f),
            SkyboxMat = sky,
            ambientColor = Color.Hex("#A58BE0"),
            fogColor = Haze,
            startFog = 170,
            runwayPolish = 0.38f,
            endingType = EndingType.STAGE,
        };
    }

    /// <summary>The hills dip straight ahead, to let the sun through.</summary>
    private static float HillHeight(float bearing) =>
        34 + 24 * MathF.Abs(Backdrops.Wave(bearing, 15)) - 26 * MathF.Pow(Backdrops.Wave(bearing, 1, MathF.PI / 2), 120);

    private static void Plant(Plot plot)
    {
        var line = Color.Hex("#6B2FC9");
        for (var z = 0f; z < Plot.Length; z += GridStep)
        {
            plot.Batch(Lines).Quad(360, 0.6f).Rotate(90, 0, 0).Paint(line).Move(0, 0.1f, z);
            foreach (var side in (int[])[-1, 1])
            {
                var levels = (int)(4.5f + 2.5f * MathF.Sin((plot.Start + z) * MathF.Tau / 160 + side) + plot.Range(0, 2));
                Tower(plot, new Vector3(side * 33, 0, z + GridStep / 2), levels, width: 7);
            }
        }

        for (var x = 15f; x < 150; x += GridStep)
        {
            plot.Batch(Lines).Quad(0.35f, Plot.Length).Rotate(90, 0, 0).Paint(line).Move(x, 0.1f, Plot.Length / 2).Mirror();
        }

        Tower(plot, new Vector3(plot.Side * plot.Range(58, 80), 0, 40), (int)plot.Range(7, 11), width: 13);
        var glow = GlowOf(plot.Index);
        Vector3[][] edges = [ArchPath(-3), ArchPath(0), ArchPath(3)];
        plot.Batch(Aura)
            .Surface(edges[0].Length - 1, 2, (u, v) => edges[Maths.RoundToInt(v * 2)][Maths.RoundToInt(u * (edges[0].Length - 1))])
            .PaintUv(uv => glow.WithAlpha(uv.Y == 0.5f ? 0.55f : 0));
    }

    private static Color GlowOf(int index) => index % 2 == 1 ? Pink : Cyan;

    private static void Furnish(SceneObject plot, int index)
    {
        var arch = plot.Model(Arch, Tube, name: "Arch");
        arch.DrawDistance = Landscape.FogEnd;
        Color[] colors = [GlowOf(index).Lighter(0.45f), GlowOf(index).Lighter(0.2f), Violet.Lighter(0.5f)];
        arch.Owner.Add(new BeatSyncMaterialColor { target = arch, originalMaterial = Tube, randomColors = colors });
    }

    /// <summary>Its texture coordinate is the seed from which the shader decides how far it jumps.</summary>
    private static void Tower(Plot plot, Vector3 foot, int levels, float width)
    {
        var seed = new Vector2(plot.Range(0, 1));
        var pitch = width * 0.48f;
        for (var level = 0; level < levels; level++)
        {
            var color = level < 4 ? Color.Lerp(Color.Hex("#2F8DFF"), Violet, level / 4f) : Color.Lerp(Violet, Pink, (level - 4) / 3f);
            plot.Batch(Bars).Box(width, pitch * 0.68f, width)
                .Paint((_, normal) => color * (normal.Z != 0 ? 0.85f : normal.Y > 0 ? 1 : 0.55f))
                .MapUv(_ => seed)
                .Move(foot + Vector3.Up * (level + 0.5f) * pitch);
        }
    }

    private static Vector3[] ArchPath(float outwards)
    {
        const int Bends = 20;
        var radius = ArchHalfWidth + outwards;
        var bow = Enumerable.Range(0, Bends + 1).Select(i => MathF.SinCos(i * MathF.PI / Bends))
            .Select(turn => new Vector3(turn.Cos * radius, ArchHeight - ArchHalfWidth + turn.Sin * radius, 0));
        return [new Vector3(radius, 0, 0), .. bow, new Vector3(-radius, 0, 0)];
    }

    private static Mesh StripedSun()
    {
        const float Radius = 115;
        var sun = new MeshBuilder();
        foreach (var (bottom, top) in (ReadOnlySpan<(float, float)>)[(-70, -61), (-53, -41), (-34, -19), (-14, 5), (8, Radius)])
        {
            sun.Surface(top == Radius ? 16 : 1, 1, (u, v) =>
            {
                var (sin, cos) = MathF.SinCos(float.Lerp(MathF.Asin(bottom / Radius), MathF.Asin(top / Radius), u));
                return new Vector3((v * 2 - 1) * cos, sin, 0) * Radius;
            });
        }

        return sun.All().Paint(point => Color.Lerp(Color.Hex("#FF5C9E"), Color.Hex("#FFE07A"), (point.Y + 60) / 160)).Build();
    }

    private static MeshBuilder Stars()
    {
        var sky = new Plot(Constants.Theme.NEON_THEME, -1);
        var stars = new MeshBuilder();
        for (var i = 0; i < 200; i++)
        {
            var size = sky.Range(1.5f, i % 5 == 0 ? 6 : 3);
            stars.Polygon(Outline.Star(size, size * 0.35f, 4)).Paint(sky.Pick([Color.White, Cyan.Lighter(0.6f), Pink.Lighter(0.6f)]))
                .OnHorizon(i < 90 ? sky.Range(-24, 24) : sky.Range(24, 336), sky.Range(90, 380), Backdrops.Distance + 100);
        }

        return stars;
    }
}
