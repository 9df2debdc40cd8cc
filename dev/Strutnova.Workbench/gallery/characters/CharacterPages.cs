/*
 * Lays out figures, shoes and wings in still scenes, and takes most pages in one picture each.
 * Page opens a TestApp, calls an arranging method, lets the scene settle and takes the picture;
 * Strips does the same once for each group of clips. Most arrangements get their places from Grid,
 * which also sets up the camera, and so must be called inside a running app and once for each
 * picture. Poses that must not move go through Freeze.
 */
using Strutnova.Game.Presentation;

namespace Strutnova.Workbench;

/// <summary>The whole wardrobe, and strips of frames from every clip.</summary>
internal sealed class CharacterPages : IGallerySection
{
    private const string Star = "MC_F2_RED";
    /// <summary>
    /// Height of the picture for each unit of its width.
    /// </summary>
    private const float Portrait = 16f / 9;
    private const int FramesPerStrip = 6;
    private const int StripsPerPage = 6;

    public IEnumerable<GalleryPage> Pages =>
    [
        Page("characters-front", () => LineUp(facing: 188)),
        Page("characters-back", () => LineUp(facing: 8)),
        Page("characters-faces", Faces),
        Page("characters-heels", Heels),
        Page("characters-wings", Wings),
        Page("model-front", () => Alone(facing: 195, centreY: 1.03f, height: 2.2f)),
        Page("model-back", () => Alone(facing: 10, centreY: 1.03f, height: 2.2f, pitch: 20)),
        Page("model-face", () => Alone(facing: 198, centreY: 1.64f, height: 0.85f)),
        Page("model-walk", Walk),
        Page("model-moods", Moods),
        Page("characters-splits", () => InMotion(FigureStates.Slide, 0, columns: 2, new Vector2(2.3f, 1.25f))),
        Page("characters-leap", () => InMotion(FigureStates.Jump, 0.3f, columns: 4, new Vector2(1.1f, 2.1f), facing: 120)),
        Page("characters-stride", () => InMotion(FigureStates.Walk, 0.93f, columns: 4, new Vector2(1.1f, 2.1f), facing: 125)),
        new("clips-runner", photographer => Strips(photographer, FigureControllers.Runner)),
        new("clips-actor", photographer => Strips(photographer, FigureControllers.Actor)),
    ];

    /// <summary>
    /// The app is opened before arrange runs, because arrange creates scene objects; the run
    /// afterwards gives them time to settle before the picture.
    /// </summary>
    private static GalleryPage Page(string name, Action arrange) => new(name, photographer =>
    {
        using var app = new TestApp();
        arrange();
        app.Run(seconds: 1.2f);
        photographer.Take();
    });

    /// <summary>Frames a grid, and gives the bottom middle of each of its cells in reading order.</summary>
    private static IEnumerable<(T Item, Vector3 Place)> Grid<T>(IReadOnlyList<T> items, int columns, Vector2 cell, float pitch = 0)
    {
        // Rounds up, so that a last row that is only partly filled still counts: 9 items in 4
        // columns make 3 rows.
        var rows = (items.Count + columns - 1) / columns;
        // The height must take in the rows and also, through the portrait shape, the columns. With
        // 3 rows of 2.1 and 4 columns of 1.1, the rows need 6.3 but the columns need 4.4 * 16 / 9
        // = 7.8, so the columns decide; 2% is added as a margin.
        var height = MathF.Max(rows * cell.Y, columns * cell.X * Portrait) * 1.02f;
        var camera = FigureStage.Frame(Vector3.Zero, height, pitch);
        (camera.Orthographic, camera.OrthographicSize) = (true, height / 2);
        // Centres the grid on the origin, where the camera looks. Four columns stand at -1.5,
        // -0.5, 0.5 and 1.5 cell widths; three rows have their bottoms at 0.5, -0.5 and -1.5 cell
        // heights, so the grid spans 1.5 either way.
        return items.Select((item, i) =>
            (item, new Vector3(((i % columns) - ((columns - 1) / 2f)) * cell.X, ((rows / 2f) - 1 - (i / columns)) * cell.Y, 0)));
    }

    private static void LineUp(float facing)
    {
        var pair = 0;
        foreach (var (design, place) in Grid([.. Wardrobe.Everyone], 4, new Vector2(1.1f, 2.1f)))
        {
            // Each figure takes the next pair of shoes, so the collection needs at least as many
            // pairs as there are figures, or the index runs out.
            FigureStage.Stand(design.Id, place, facing, ShoeCollection.All[pair++].Id);
        }
    }

    /// <summary>Every model at one moment of a clip, to check her clothes against it.</summary>
    private static void InMotion(string state, float time, int columns, Vector2 cell, float facing = 0)
    {
        foreach (var (design, place) in Grid(Cast.Models, columns, cell, pitch: 15))
        {
            Freeze(FigureStage.Stand(design.Id, place, facing), FigureControllers.Runner, state, time);
        }
    }

    private static void Faces()
    {
        // The camera is on the -z side, so moving the screen by -0.2 puts it just in front of the
        // body.
        var screen = new MeshBuilder().Quad(1, 2).Move(0, -1, -0.2f).Build();
        foreach (var (design, cell) in Grid([.. Wardrobe.Everyone], 4, new Vector2(0.46f, 0.72f)))
        {
            // Each row stands nearer than the one above, whose bodies are behind screens.
            var place = cell.WithZ(1.4f * cell.Y);
            // Lowering the figure by 1.42 puts the head in the cell where the feet would be.
            // Grid's camera is orthographic, so the different depths of the rows do not change the
            // size of the faces.
            FigureStage.Stand(design.Id, place + (Vector3.Down * 1.42f), facing: 190);
            new SceneObject("Screen").Model(screen, Material.Unlit(FigureStage.Backdrop), place);
        }
    }

    private static void Heels()
    {
        foreach (var (design, place) in Grid(ShoeCollection.All, 4, new Vector2(0.3f, 0.35f), pitch: 12))
        {
            FigureStage.Shoes(design.Id, place);
        }
    }

    private static void Wings()
    {
        foreach (var (design, place) in Grid(WingCollection.All, 2, new Vector2(1.8f, 2.15f)))
        {
            // The two columns stand at x -0.9 and 0.9: the left one shows its back and the right
            // one nearly faces the camera, so wings are seen from both sides.
            FigureStage.Stand("MC_F1", place, place.X < 0 ? 0 : 165, wings: design.Id);
        }
    }

    private static void Alone(float facing, float centreY, float height, float pitch = 3)
    {
        // Keeps the perspective lens, unlike Grid. The face page looks at 1.64 with a height of
        // 0.85, and so takes in about 1.2 to 2.1.
        FigureStage.Frame(Vector3.Up * centreY, height, pitch);
        FigureStage.Stand(Star, Vector3.Zero, facing);
    }

    private static void Moods()
    {
        string[] states = [FigureStates.Angry, FigureStates.Cry, FigureStates.ShowOff, FigureStates.ShopStand];
        foreach (var (state, place) in Grid(states, 2, new Vector2(1.1f, 2.15f)))
        {
            Freeze(FigureStage.Stand(Star, place, facing: 190), FigureControllers.Runner, state, time: 0.4f);
        }
    }

    private static void Walk()
    {
        // Four times, 0 to 0.375, for each of three facings; with four columns, each row is one
        // facing.
        var frames = ((float[])[0, 90, 180]).SelectMany(facing => Enumerable.Range(0, 4).Select(step => (facing, Time: step / 8f)));
        foreach (var ((facing, time), place) in Grid([.. frames], 4, new Vector2(0.9f, 2.15f)))
        {
            Freeze(FigureStage.Stand(Star, place, facing), FigureControllers.Runner, FigureStates.Walk, time);
        }
    }

    private static void Strips(Photographer photographer, AnimatorController controller)
    {
        // Six states go on a page and pages count from 1, so seven states give pictures 1 and 2,
        // the second with a single strip. Each page has an app of its own, which keeps the last
        // page's figures out of it.
        foreach (var (page, states) in controller.StateNames.Chunk(StripsPerPage).Index())
        {
            using var app = new TestApp();
            // Samples the middle of six equal parts, from 0.083 to 0.917, so neither end of the
            // clip is used. The grid has as many columns as frames, so each row is one state.
            var frames = states.SelectMany(state => Enumerable.Range(0, FramesPerStrip)
                .Select(frame => (state, Time: (frame + 0.5f) / FramesPerStrip)));
            foreach (var ((state, time), place) in Grid([.. frames], FramesPerStrip, new Vector2(1.2f, 2.15f)))
            {
                Freeze(FigureStage.Stand("MC_F1", place, facing: 150), controller, state, time);
            }

            app.Run(seconds: 1.2f);
            photographer.Take($"{page + 1}");
        }
    }

    /// <summary>
    /// Speed 0 holds the pose while the app runs on before the picture. The controller is set
    /// before Play, and must be the one that has the state.
    /// </summary>
    private static void Freeze(CharacterRenderer figure, AnimatorController controller, string state, float time)
    {
        figure.targetAnimator.Controller = controller;
        figure.targetAnimator.Speed = 0;
        figure.targetAnimator.Play(state, time);
    }
}
