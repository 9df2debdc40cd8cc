using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation.Scenery;

namespace Strutnova.Game.Presentation;

/// <summary>The cheering guests of an ending. They are dealt out over the quality levels, so that a weak device gets fewer.</summary>
internal sealed class Crowd
{
    private const float SeenFrom = 190;

    private static readonly ProfileRange[] Ranks = [ProfileRange.VeryLow, ProfileRange.Mid, ProfileRange.High];
    private static readonly string[] Skins = ["#FFD9BE", "#C98A5E", "#F2BC94", "#8C5A3C"];
    private static readonly string[] Hairs = ["#3B2440", "#FFD66B", "#B5502E", "#241A33", "#FF8FC0"];
    private static readonly Mesh[] Guests = [.. Enumerable.Range(0, 7).Select(Guest)];

    private readonly List<QualityGroup> groups = [.. Ranks.Select(rank => new QualityGroup(rank, []))];
    private int count;

    /// <param name="run">The run that the crowd cheers, or the options in force where a scene shows it without one.</param>
    public EnableTargetByQuality Switch(IRunOptionsSource run) => new() { qualityGroup = groups, Run = run };

    /// <param name="turn">Degrees from facing along the track.</param>
    public void Add(SceneObject parent, Vector3 position, float turn)
    {
        var guest = parent.Part("Guest", position + Vector3.Up * 0.3f);
        guest.Add(new ShipMover { timeSin = 6 + count % 3, value1 = 0.3f, value2 = 4 });
        guest.Model(Guests[count % Guests.Length], rotation: Vector3.Up * turn).DrawDistance = SeenFrom;
        groups[count++ / 2 % groups.Count].targets.Add(guest);
    }

    /// <summary>A figure in a party dress, facing +z, with one arm or both in the air.</summary>
    private static Mesh Guest(int kind)
    {
        var (skin, hair) = (Color.Hex(Skins[kind % Skins.Length]), Color.Hex(Hairs[kind % Hairs.Length]));
        var dress = Props.Festive[kind * 2 % Props.Festive.Length];
        var hem = kind % 3 == 0 ? 0.5f : 2.3f;
        Vector3[] raised = [new(0.45f, 5.05f, 0), new(1.1f, 5.6f, 0.1f), new(1.25f, 6.7f, 0.2f)];
        Vector3[] onHip = [new(0.45f, 5.05f, 0), new(1.15f, 4.35f, 0), new(0.45f, 3.8f, 0.1f)];
        return new MeshBuilder()
            .Tube([new(0.22f, 0, 0), new(0.3f, 3, 0)], along => 0.13f + 0.15f * along, 4).Paint(skin).Mirror()
            .Lathe([new(1.15f, hem), new(0.7f, 3.3f), new(0.38f, 4), new(0.58f, 4.7f), new(0.45f, 5)], 8)
            .Paint(point => point.Y < 3 ? dress.Lighter(0.3f) : dress).Scale(1, 1, 0.8f)
            .Lathe([new(0.5f, 4.95f), new(0.16f, 5.25f), new(0.14f, 5.6f)], 5).Paint(skin)
            .Tube(raised, 0.14f, 4).Paint(skin)
            .Tube(kind % 2 == 0 ? raised : onHip, 0.14f, 4).Paint(skin).Scale(-1, 1, 1)
            .Ellipsoid(new Vector3(0.47f, 0.56f, 0.47f), 8, 5).Paint(skin).Move(0, 5.95f, 0.05f)
            .Sphere(0.57f, 8, 5).Paint(hair).Move(0, 6.15f, -0.15f)
            .Sphere(0.32f, 6, 4).Paint(hair).Move(kind % 2 == 0 ? new Vector3(0, 6.85f, -0.25f) : new Vector3(0.35f, 5.6f, -0.45f))
            .Box(0.3f, 0.19f, 0.1f).Paint(EndingLooks.Ink).Rotate(0, 18, 8).Move(0.18f, 6.02f, 0.46f).Mirror()
            .Box(0.2f, 0.08f, 0.06f).Paint(Color.Hex("#E0356F")).Move(0, 5.7f, 0.46f)
            .Build();
    }
}
