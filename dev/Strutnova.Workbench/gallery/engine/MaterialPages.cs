/*
 * Builds two small scenes straight on the engine, without a game: one to compare surfaces, shadows
 * and particles at growing distances, the other to set an animated figure beside one left to
 * physics. Each page opens its own app, sets up camera and floor, and runs for a moment before its
 * picture, so that particles and bodies have had time to move.
 */
using Strutnova.Game.Presentation;

namespace Strutnova.Workbench;

/// <summary>Each kind of surface and particle side by side in fog, and a walking figure beside a fallen one.</summary>
internal sealed class MaterialPages : IGallerySection
{
    public IEnumerable<GalleryPage> Pages => [new("engine-materials", Materials), new("engine-figures", WalkerAndRagdoll)];

    private static void Materials(Photographer photographer)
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
        // Ten rows of three: the column picks the look, and the row picks the shape, balls on even
        // rows and blocks on odd.
        for (var i = 0; i < 30; i++)
        {
            // Depth grows with the square of the row, 0, 6, 24 and so on up to 486, to carry the
            // same looks far into the fog. The sideways spread grows with i, from 5 to 34, so that
            // far rows do not shrink into one column.
            var place = new Vector3((i % 3 - 1) * (5 + i), 0, i / 3 * (i / 3) * 6);
            stage.Model(i / 3 % 2 == 0 ? ball : block, looks[i % 3], place).Owner.Shadow(6);
        }

        stage.Halo(pink, 5, new Vector3(0, 2, -6));
        stage.Particles(ParticleStyles.Confetti, new Vector3(0, 0, 12), playOnEnable: true);
        stage.Particles(ParticleStyles.Sparks, new Vector3(-4, 0, -5), playOnEnable: true);
        app.Run(seconds: 1);
        photographer.Take();
    }

    private static void WalkerAndRagdoll(Photographer photographer)
    {
        using var app = new TestApp();
        GalleryStage.Camera(from: new Vector3(0.8f, 2.4f, 6), lookAt: new Vector3(0, 0.8f, 0));
        GalleryStage.Floor();
        (Atmosphere.Current.FogStart, Atmosphere.Current.FogEnd) = (8, 40);
        // One unit thick and centred half a unit down, the collider has its top at height 0, level
        // with the drawn floor.
        new SceneObject("Ground").Add(new BoxCollider { Size = new Vector3(40, 1, 40), Center = Vector3.Down / 2 });
        // Colliders on the Player layer now pass through one another.
        Physics.SetLayersCollide(Layers.Player, Layers.Player, collide: false);
        var cast = new SceneObject("Cast") { Layer = Layers.Player };
        cast.Shadow(1, position: Vector3.Down * 0.05f);
        Figures.Create("MC_F1", cast.Transform).targetAnimator.Play(FigureStates.Walk);
        var confetti = cast.Particles(ParticleStyles.Confetti with { Local = true }, Vector3.Back, playOnEnable: true);
        confetti.Transform.LocalScale = new Vector3(0.14f);

        var fallen = Figures.Create("MC_F2", cast.Part("Fallen", new Vector3(-1.5f, 0.3f, 1)).Transform);
        fallen.Transform.Rotate(new Vector3(0, 0, -25));
        // The animator is turned off so that it does not keep posing the limbs; with colliders on
        // and bodies no longer kinematic, physics moves them from the tilted starting pose.
        fallen.targetAnimator.Enabled = false;
        fallen.Owner.GetAllInChildren<Collider>().ForEach(collider => collider.Enabled = true);
        fallen.Owner.GetAllInChildren<RigidBody>().ForEach(body => body.IsKinematic = false);
        app.Run(seconds: 1.6f);
        photographer.Take();
    }
}
