namespace Strutnova.Workbench;

/// <summary>Each kind of surface and particle side by side, in fog.</summary>
internal sealed class MaterialPages : IGallerySection
{
    public IEnumerable<GalleryPage> Pages => [new("engine-materials", Shoot)];

    private static void Shoot(Photographer photographer)
    {
        using var app = new TestApp();
        GalleryStage.Camera(from: new Vector3(0, 12.5f, -25), lookAt: new Vector3(0, 7, 0), fieldOfView: 60);
        GalleryStage.Floor();
        var stage = new SceneObject("Stage");
        var ball = new MeshBuilder().Sphere(2, 24, 16).Move(0, 2, 0).Build();
        var block = new MeshBuilder().RoundedBox(new Vector3(4), 0.6f).Move(0, 2, 0).Build();
        var pink = Color.Hex("#FF4F9A");
        Material[] looks =
        [
            Material.Toon(pink),
            Material.Toon(Color.Hex("#7A5CFF"), gloss: 1),
            new(Color.Hex("#39D5FF").WithAlpha(0.6f)) { Blending = Blending.Transparent, Rim = 1 },
        ];
        for (var i = 0; i < 30; i++)
        {
            var place = new Vector3((i % 3 - 1) * (5 + i), 0, i / 3 * (i / 3) * 6);
            stage.Model(i / 3 % 2 == 0 ? ball : block, looks[i % 3], place).Owner.Shadow(6);
        }

        stage.Halo(pink, 5, new Vector3(0, 2, -6));
        stage.Particles(ParticleStyles.Confetti, new Vector3(0, 0, 12), playOnEnable: true);
        stage.Particles(ParticleStyles.Sparks, new Vector3(-4, 0, -5), playOnEnable: true);
        app.Run(seconds: 1);
        photographer.Take();
    }
}
