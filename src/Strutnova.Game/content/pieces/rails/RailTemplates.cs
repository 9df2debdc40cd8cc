/*
 * Assembles rails from a generic map piece, giving them the meshes, sparks and triggers that
 * DoubleSlider works with. Both looks are built into the same object, and DoubleSlider.SetUp shows
 * one of them. Parts that follow the rail's length are modelled one unit long, so that scaling
 * them along Z gives the real length. The triggers call back into the rail for entering, checking
 * heels and reaching the end.
 */
namespace Strutnova.Game.Content;

/// <summary>Slide rails, in both of their looks: two candy-striped poles, or a water slide.</summary>
public static class RailTemplates
{
    public const float ChuteHalfWidth = 8;

    /// <summary>
    /// The lambda must not run while this class is still initialising its fields, because the
    /// meshes declared further down would be null.
    /// </summary>
    public static readonly Template<DoubleSlider> Rail = new(() => Build<DoubleSlider>(Constants.ObjectDefine.SLIDER));
    public static readonly Template<LongSlider> LongRail = new(() => Build<LongSlider>(Constants.ObjectDefine.LONG_SLIDER));

    private const float StripeLength = 5;

    private static readonly ThemedMesh Pole = new(style => new MeshBuilder()
        .Cylinder(0.48f, 1, sides: 10).Rotate(90, 0, 0).Move(0, -0.3f, 0.5f).Paint(style.Metal).MapUv(point => new Vector2(0, point.Z)));

    private static readonly ThemedMesh ChuteRims = new(style => new MeshBuilder()
        .Cylinder(0.6f, 1, sides: 8).Rotate(90, 0, 0).Move(ChuteHalfWidth, -0.25f, 0.5f).Paint(style.Edge).Mirror());

    /// <summary>
    /// The fourth power keeps the bed nearly flat and bends it up near the rims: height is -0.6 in
    /// the middle, about -0.57 halfway out and -0.1 at the edge. The same curve whitens the water
    /// towards the sides.
    /// </summary>
    private static readonly Mesh ChuteWater = new MeshBuilder()
        .Surface(1, 12, (u, v) => new Vector3((2 * v - 1) * ChuteHalfWidth, 0.5f * MathF.Pow(2 * v - 1, 4) - 0.6f, u))
        .Paint(point => Color.Lerp(Color.Hex("#8FE9FF"), Color.White, MathF.Pow(point.X / ChuteHalfWidth, 4)))
        .MapUv(point => new Vector2(0, point.Z * 8 + MathF.Abs(point.X) * 0.07f))
        .Build();

    private static T Build<T>(string name)
        where T : DoubleSlider, new()
    {
        var rail = GroundTemplates.Piece<T>(name);
        var root = rail.Owner;
        // Left has to come first, because AddPole also appends to sparkEffects and the rail places
        // those by index.
        var (left, right) = (AddPole(rail, "Left"), AddPole(rail, "Right"));
        (rail.slider1MeshRenderer, rail.slider1) = (left, left.Transform.Parent!);
        (rail.slider2MeshRenderer, rail.slider2) = (right, right.Transform.Parent!);

        // One changer stripes one pole; the other shares its list of materials.
        rail.materialOffsetChanger =
            root.Add(new MaterialOffsetChanger { sourceMaterial = left.Material, target = left, defautlZ = StripeLength });
        right.Materials = left.Materials;

        rail.newSlider = root.Child("WaterSlide");
        rail.newSlider.Model(ChuteWater, TrackMaterials.Water);
        ChuteRims.AddTo(rail.newSlider);
        rail.fittings = RailFittings.AddTo(root);

        // Far wider than the rails, or a player who keeps to the side would slide along unchecked.
        rail.slideZone = ColliderParts.Zone(root, "SlideZone", new Vector3(6, 8, 1), new Vector3(0, 2, 0.5f), entered: rail.OnColliderEnter)
            .Transform;
        rail.slideZone.Get<TriggerRelay>()!.Exited = rail.OnColliderExit;
        rail.deck = ColliderParts.Deck(root);
        // Hangs under the deck so that it stretches along with it. Its LAND tag is what the rail
        // waits for before lighting the sparks.
        ColliderParts.Zone(
            rail.deck.Owner, "Land", new Vector3(Constants.Configs.GROUND_WIDTH, 2, 1), Vector3.Forward / 2, Constants.Tags.LAND);
        ColliderParts.Milestone(root, Constants.Tags.DOUBLE_SLIDER);
        rail.CheckRequire = ColliderParts.Milestone(root, entered: rail.OnPositionEnterCheckRequireStand);
        // Attached to the end point, so it moves there with the layout and needs no placing of its
        // own.
        ColliderParts.Milestone(rail.endPosition.Owner, entered: rail.OnEnd);
        return rail;
    }

    /// <summary>
    /// Returns the renderer of the mesh, whose parent is the side object that the rail moves and
    /// stretches. The sparks must start hidden to match the rail's isActiveEffect, which begins as
    /// false: ActiveSpark(false) would otherwise see no change and leave them showing.
    /// </summary>
    private static MeshRenderer AddPole(DoubleSlider rail, string side)
    {
        // Beside the pole and not under it, which is stretched to the rail's length.
        var sparks = rail.Owner.Child("Sparks" + side).SetActive(false);
        sparks.Particles(ParticleStyles.Sparks, Vector3.Up * 0.3f);
        rail.sparkEffects.Add(sparks);
        return Pole.AddTo(rail.Owner.Child(side), material: TrackMaterials.StripedRail);
    }
}
