/*
 * Describes the partners' outfits as data, in the same bottom-to-top lists as the dresses. Each
 * method takes no arguments and returns a new Costume, so it can be handed to a CharacterDesign as
 * the callback that runs when the figure is modelled. Details such as lapels, prints and shoulder
 * straps are ornaments placed by angle and height, so they must be moved along with the edges they
 * follow.
 */
using static Strutnova.Game.Presentation.FigurePaint;
using static Strutnova.Game.Presentation.Garment;

namespace Strutnova.Game.Presentation;

/// <summary>What the partners wear.</summary>
internal static class Menswear
{
    public static Costume Tuxedo()
    {
        var navy = Color.Hex("#34408F");
        // The jacket opens down to 1.22 at the front and closes at 1.525 behind. The white band
        // above it fills what is left up to 1.555, which gives a shirt front in the opening and a
        // narrow collar at the back.
        var jacket = Band(navy, Edge(1.22f, 1.46f, 1.505f, 1.515f, 1.52f, 1.525f, 1.525f, 1.525f, 1.525f, 1.525f, 1.525f));
        // The lapels climb along the jacket's opening, from 1.21 near the centre to 1.512 at the
        // shoulder. The navy skirt, with no flare, is the lower part of the jacket.
        return new Costume
        {
            Torso =
            [
                Band(Ink, 1.1f), jacket, Band(White, 1.555f), Skin(),
            ],
            Arms = [Skin(0.97f), Band(White, 0.99f, 0.005f), Band(navy, lift: 0.005f)],
            Legs =
            [
                new(Ink.Lighter(0.08f), _ => 2, y => 0.014f * Maths.SmoothStep(0.6f, 0.15f, y)),
            ],
            Skirts = [new(navy, Edge(1.05f, 0.98f, 0.97f, 0.97f, 0.96f), 0) { Waist = 1.14f, Folds = 5, FoldDepth = 0, Cling = 0.6f }],
            Loafers = Ink,
            Ornaments = (mesh, torso) => mesh.Straps(torso, Ink, 0.026f, new(1, 1.21f), new(13, 1.36f), new(22, 1.46f), new(60, 1.512f))
                .Pin(Ornaments.Bow(Color.Hex("#F5254A"), 0.085f), torso, 0, 1.515f, 0.012f).Buttons(torso, Gold, 0, 1.19f, 1.15f),
        };
    }

    public static Costume Resort()
    {
        var (aqua, sand) = (Color.Hex("#1FC7C1"), Color.Hex("#FFF0D6"));
        // The shirt and its trim share this edge. Only the shirt gets the lift that loosens it
        // towards the hem; that lift is zero above 1.3, so the neckline still fits the trim.
        var shirt = Band(aqua, Edge(1.4f, 1.48f, 1.51f, 1.515f, 1.52f, 1.52f, 1.52f, 1.52f));
        return new Costume
        {
            Torso =
            [
                Band(sand, 1.06f), shirt with { Lift = y => 0.008f * Maths.SmoothStep(1.3f, 1.06f, y) },
                shirt.Trim(White, 0.018f, 0.006f), Skin(),
            ],
            Arms =
            [
                Skin(1.28f), Band(aqua, lift: 0.006f),
            ],
            Legs = [new(sand, _ => 2, y => 0.012f * Maths.SmoothStep(0.6f, 0.15f, y))],
            Loafers = Color.Hex("#A8653A"),
            Ornaments = (mesh, torso) =>
            {
                (float, float)[] print = [(32, 1.36f), (-36, 1.3f), (24, 1.18f), (-30, 1.13f), (155, 1.38f), (-160, 1.27f), (165, 1.15f)];
                foreach (var (angle, y) in print)
                {
                    // Flowers above 1.29 are white and the rest pink, three and four of them in
                    // this print.
                    mesh.Pin(Ornaments.Flower(y > 1.29f ? White : Color.Hex("#FF8CC6"), 0.036f), torso, angle, y, 0.008f);
                }
            },
        };
    }

    public static Costume Lifeguard()
    {
        var red = Color.Hex("#F5254A");
        // The vest dips to 1.32 under the arms, and the straps carry it over the shoulder at
        // 1.497. The shorts loosen to 0.012 at 0.7, the same lift as their white hem, so the two
        // meet without a step.
        return new Costume
        {
            Torso =
            [
                Band(red, 1.08f), Band(Gold, 1.1f, 0.005f),
                Band(White, Edge(1.39f, 1.41f, 1.34f, 1.32f, 1.35f, 1.43f, 1.43f)), Skin(),
            ],
            Arms = Dresses.Bangle(red),
            Legs =
            [
                Band(White, 0.22f), Skin(0.68f), Band(White, 0.7f, 0.012f),
                new(red, _ => 2, y => 0.012f * Maths.SmoothStep(0.95f, 0.7f, y)),
            ],
            Loafers = red,
            Ornaments = (mesh, torso) => mesh.Straps(
                torso, White, 0.04f, new(30, 1.38f), new(32, 1.44f), new(44, 1.484f), new(90, 1.497f), new(138, 1.482f), new(150, 1.4f))
                .Pin(new MeshBuilder().Extrude(Outline.Star(0.045f, 0.02f), 0.008f).Paint(red), torso, 0, 1.31f, 0.002f),
        };
    }
}
