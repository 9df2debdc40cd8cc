using Strutnova.Game.Content;
using Strutnova.Game.Presentation.Scenery;

namespace Strutnova.Game.Presentation;

/// <summary>The colours, fittings and effects that the three endings share.</summary>
internal static class EndingLooks
{
    /// <summary>An alpha that lifts the shade, for what is mostly seen from below.</summary>
    public const float Sunlit = 0.55f;

    public static readonly Color Paper = Color.Hex("#FFF7FB");
    public static readonly Color Ink = Color.Hex("#2B1B4D");
    public static readonly Color Pink = Color.Hex("#FF4F9A");
    public static readonly Material Glossy = new() { Gloss = 0.7f, Pulse = 0.3f };

    public static readonly ParticleStyle Firework = new()
    {
        Texture = Glows.Disc,
        Colors = [.. Props.Festive, Color.White],
        Burst = 46,
        Lifetime = (0.8f, 1.1f),
        Speed = (26, 32),
        Size = (0.5f, 0.8f),
        EndScale = 0.5f,
        Gravity = 9,
        Drag = 2.6f,
        Streak = 0.12f,
    };

    private static readonly Color Teak = Color.Hex("#F2C48D");

    /// <summary>Something to stand on that is no wall from the front, so that a runner steps up onto it.</summary>
    public static void Deck(SceneObject parent, Vector3 top, float width, float length)
    {
        var deck = ColliderParts.Floor(parent, new Vector3(width, 1, length), top + Vector3.Down / 2);
        deck.Owner.Tag = SceneObject.Untagged;
    }

    /// <summary>A golden rail on posts along a line of points on a deck.</summary>
    public static MeshBuilder Railing(this MeshBuilder mesh, Vector3[] line)
    {
        const float Height = 2.8f;
        mesh.Tube([.. line.Select(point => point + Vector3.Up * Height)], 0.16f, 4).Paint(Props.Gold);
        foreach (var point in line)
        {
            mesh.Lathe([new(0.13f, 0), new(0.13f, Height)], 4).Paint(Paper).Move(point);
        }

        return mesh;
    }

    /// <summary>A string of little flags that sags between two points.</summary>
    public static MeshBuilder Bunting(this MeshBuilder mesh, Vector3 from, Vector3 to, int flags)
    {
        Vector3 At(float share) => Vector3.Lerp(from, to, share) + Vector3.Down * (MathF.Sin(share * MathF.PI) * flags * 0.14f);
        for (var i = 0; i < flags; i++)
        {
            mesh.Triangle(At((float)i / flags), At((i + 1f) / flags), At((i + 0.5f) / flags) + Vector3.Down * 1.7f)
                .TwoSided().Paint(Props.Festive[i % Props.Festive.Length].Lit());
        }

        return mesh;
    }

    /// <summary>A deck's outline: square at the stern (z = 0) and drawn in to the bow. It runs up the right side and back.</summary>
    public static Vector3[] Plan(float halfWidth, float length, float height, float bluntness = 0.5f)
    {
        float[] stations = [0, 0.2f, 0.4f, 0.58f, 0.73f, 0.85f, 0.94f, 0.985f];
        Vector3[] side = [.. stations.Select(along =>
            new Vector3(halfWidth * MathF.Pow(1 - MathF.Pow(MathF.Max(0, along - 0.4f) / 0.6f, 2), bluntness), height, along * length))];
        return [.. side, new Vector3(0, height, length), .. side.Reverse().Select(point => point.WithX(-point.X))];
    }

    /// <summary>Lays planks over a deck's outline, a little above it.</summary>
    public static MeshBuilder Planking(this MeshBuilder mesh, Vector3[] plan)
    {
        const int Planks = 12;
        var stations = plan.Length / 2;
        for (var plank = 0; plank < Planks; plank++)
        {
            mesh.Surface(stations, 1, (u, v) => plan[Maths.RoundToInt(u * stations)] * new Vector3((plank + v) * 2 / Planks - 1, 1, 1))
                .Move(0, 0.02f, 0).Paint(Teak.Lighter(plank % 2 * 0.16f));
        }

        return mesh;
    }

    /// <summary>A rayed rug under the dancers, low enough for their shadows to lie on it.</summary>
    public static MeshBuilder DanceRug(this MeshBuilder mesh) => mesh
        .Disc(6, 32).PaintFaces(point => Pink.Lighter(Props.InStripe(point, 16) ? 0.35f : 0.55f)).Move(0, 0.04f, 9)
        .Disc(6.5f, 32, innerRadius: 6).Paint(Paper).Move(0, 0.04f, 9);
}
