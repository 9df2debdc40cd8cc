namespace Strutnova.Game.Run;

/// <summary>The thought cloud over her head, with a face for each way of taking a result.</summary>
internal static class EmojiCloud
{
    private const float Front = -0.42f;

    private static readonly Color Ink = Color.Hex("#2B1B4D");

    private static readonly Mesh Cloud = new MeshBuilder()
        .Ellipsoid(new Vector3(1.75f, 1.45f, 0.3f), sides: 14, rings: 8)
        .Ellipsoid(new Vector3(0.85f, 0.75f, 0.25f), sides: 10, rings: 6).Move(1.35f, 0.45f, 0).Mirror()
        .Ellipsoid(new Vector3(0.8f, 0.7f, 0.25f), sides: 10, rings: 6).Move(1.2f, -0.6f, 0).Mirror()
        .Sphere(0.3f, sides: 8, rings: 5).Move(0, -1.9f, 0)
        .Build();

    private static readonly (string Name, Mesh Face)[] Faces =
    [
        (Player.Happy, Face(Color.Hex("#FFD23F"), smile: 0.3f, frown: -10)),
        (Player.Angry, Face(Color.Hex("#FF6B57"), smile: -0.1f, frown: 28)),
        (Player.Sad, Face(Color.Hex("#8FD3FF"), smile: -0.24f, frown: -26)),
    ];

    public static LookSwitcher Build(SceneObject body, float height)
    {
        var cloud = body.Child("EmojiCloud", Vector3.Up * height);
        var looks = cloud.Add<LookSwitcher>();
        cloud.Model(Cloud, Material.Unlit(Color.Hex("#FFF7FB")));
        foreach (var (name, face) in Faces)
        {
            looks.Add(name, cloud.Model(face, Material.Unlit(Color.White)).Owner);
        }

        cloud.Particles(ParticleStyles.Twinkles, playOnEnable: true);
        cloud.SetActive(false);
        return looks;
    }

    /// <summary>The same face on both sides, since she turns round while it shows.</summary>
    /// <param name="smile">How far the mouth's corners rise.</param>
    /// <param name="frown">How many degrees the brows dip towards the nose.</param>
    private static Mesh Face(Color skin, float smile, float frown)
    {
        Vector3[] mouth = [.. Enumerable.Range(-3, 7).Select(i => new Vector3(i * 0.16f, -0.42f + smile * (i * i / 9f - 0.5f), Front))];
        var side = new MeshBuilder()
            .Polygon(Outline.Circle(1.1f, sides: 24)).Paint(skin).Move(0, 0, Front + 0.05f)
            .Polygon(Outline.Ellipse(0.13f, 0.2f)).Paint(Ink).Move(0.38f, 0.15f, Front).Mirror()
            .Quad(0.42f, 0.1f).Paint(Ink).Rotate(0, 0, frown).Move(0.4f, 0.55f, Front).Mirror()
            .Tube(mouth, 0.07f, sides: 4).Paint(Ink);
        return new MeshBuilder().Add(side).Add(side).Rotate(0, 180, 0).Build();
    }
}
