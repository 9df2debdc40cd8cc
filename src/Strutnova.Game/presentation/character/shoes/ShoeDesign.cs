/*
 * Describes a pair of heels and turns it into the record that the wardrobe uses. The constructor
 * makes one template for each side, left first, and ToRecord offers that same pair to every listed
 * renderer id. Each template builds its mesh on first use and then shares it among its shoes.
 */
using Strutnova.Game.Foundation;

namespace Strutnova.Game.Presentation;

/// <summary>One pair of heels: its look and its price.</summary>
internal sealed record ShoeDesign : WardrobeItem
{
    /// <summary>Both shoes of a pair share one origin, between them, and each stands this far to its side of it.</summary>
    public const float StanceX = 0.05f;

    private const float ShowcaseScale = 4;

    private static readonly string[] Rigs = [FigureRig.Model.RendererId, "renderer_fixed", "renderer4"];

    private readonly Template[] pair;

    public ShoeDesign(int number, ShoeCut cut, ShoeCharm charm, string color, string trim, string sole, Price price)
        : base($"Heels_{number}", price)
    {
        (Cut, Charm, Color, Trim, Sole) = (cut, charm, Color.Hex(color), Color.Hex(trim), Color.Hex(sole));
        pair = Array.ConvertAll(FigureSkeleton.Sides, ShoeTemplate);
    }

    public ShoeCut Cut { get; }

    public ShoeCharm Charm { get; }

    public Color Color { get; }

    public Color Trim { get; }

    public Color Sole { get; }

    public ShoesInfo ToRecord() => new()
    {
        id = Id,
        color = Color,
        emission = Color * 0.35f,
        prefabs = [.. Rigs.Select(rig => new ShoesInfo.PrefabInfo
        {
            boneRendererId = rig,
            useBone = false,
            scale = new Vector3(ShowcaseScale),
            rotation = new Vector3(0, 115, 0),
            prefabs = [.. pair],
        })],
    };

    private Template ShoeTemplate(int side)
    {
        // Builds one shape for both feet, moves it to x 0.05 and only then mirrors it, so side -1
        // lands at -0.05. Scaling before moving would put both shoes on the same side.
        var mesh = new Lazy<Mesh>(() => new ShoeMesh(this).Build().All().Move(StanceX, 0, 0).Scale(side, 1, 1).Build());
        return new Template(() =>
        {
            var shoe = new SceneObject(Id);
            var heel = shoe.Add<HeelRenderer>();
            (heel.heelParent, heel.targets) = (shoe.Transform, [shoe.Model(mesh.Value, FigurePaint.Patent).Owner]);
            return shoe;
        });
    }
}
