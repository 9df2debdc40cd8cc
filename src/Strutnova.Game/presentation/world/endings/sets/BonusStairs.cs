/*
 * Builds the stairs and fills in the WinGround it is given: its finish effects, the points where
 * runners stop and its tolls. The track runs from the line at z = 0 over step faces at 22, 32, 42,
 * 52 and 62 to the perfect finish at 72, and ends at 82, where the set begins. FaceOf and DepthOf
 * give the floors, triggers and mesh one layout, so that a changed length moves them together.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Presentation.Scenery;

namespace Strutnova.Game.Presentation;

/// <summary>
/// The part that all endings share: the finish line and five steps, each of which costs a heel and raises the multiplier.
/// z is 0 on the line.
/// </summary>
internal static class BonusStairs
{
    public const int Steps = 5;
    public const float TopHeight = Steps * Rise;
    public const float Length = LeadIn + (Steps + 1) * Tread;

    private const float Rise = Constants.Configs.STAND_HEIGHT;
    private const float Width = Constants.Configs.GROUND_WIDTH;
    private const float LeadIn = 22;
    private const float Tread = 10;
    private const float Footing = 30;
    private const float TerraceX = Width / 2 + 2.5f;

    /// <summary>Taller than any level: with the ground too far below, a runner walks on in the air and must still finish.</summary>
    private static readonly Vector3 LineSize = new(2 * Width, 20000, 0.5f);

    /// <summary>
    /// Must stay above Flight: static fields are set in the order written, and BuildFlight reads
    /// these colours, one for each step above the line.
    /// </summary>
    private static readonly Color[] Colors =
        [Color.Hex("#39D5FF"), Color.Hex("#35D07F"), Color.Hex("#FFB627"), Color.Hex("#FF4F9A"), Color.Hex("#7A5CFF")];

    private static readonly Mesh Flight = BuildFlight();
    private static readonly Mesh Gateway = BuildGateway();

    private static readonly ParticleStyle Cannon =
        ParticleStyles.Confetti with { Burst = 26, Lifetime = (1.5f, 2.2f), Speed = (22, 42), Spread = 20 };

    private static readonly ParticleStyle Shower = ParticleStyles.Confetti with
    {
        Burst = 50,
        Rate = 30,
        Duration = 8,
        Speed = (1, 6),
        Spread = 180,
        Area = new Vector3(18, 8, 5),
        Size = (0.35f, 0.6f),
    };

    /// <summary>Confetti that drifts down on a winner from above.</summary>
    public static ParticleSystem AddShower(SceneObject parent, Vector3 position = default) =>
        parent.Particles(Shower, position, name: "Confetti");

    /// <param name="centre">Where the perfect finish leads.</param>
    public static void Build(WinGround win, SceneObject set, Transform centre, Crowd crowd)
    {
        set.Model(Flight, Props.Matt).DrawDistance = Landscape.FogEnd;
        set.Model(Gateway, EndingLooks.Glossy).DrawDistance = Landscape.FogEnd;
        var show = set.Add(new PodiumShow { camera = FinishCameras.Podium(set), confetti = AddShower(set) });
        var line = Gate(set, "SlowFinish", 1, Constants.Tags.SLOW_FINISH);
        line.Add<TriggerRelay>().Entered = show.OnFinishLine;
        win.normalWinEffect = line.Add(new normalWinEffect { center = centre });
        win.winEffect = Gate(set, "PerfectFinish", FaceOf(Steps) + Tread, Constants.Tags.PERFECT_FINISH)
            .Add(new winEffect { center = centre, winGround = win });

        // Goes upwards because the points are appended: step n puts its point at index n, from 0
        // to 4, and the two added afterwards take 5 and 6.
        for (var step = 0; step <= Steps; step++)
        {
            AddStep(win, set, step, crowd);
        }

        // The two points for five heels and more lie beyond the perfect finish, so that she always reaches it.
        win.normalWinEffect.winPosList.AddRange([set.Child("Point", new Vector3(0, TopHeight, Length)).Transform, centre]);

        // Whatever she has left comes off on the top step, so that she dances on the deck: these take any stack up to 31.
        for (var power = 4; power >= 0; power--)
        {
            // Largest first, at z 65 to 69 and so ahead of the finish at 72: 16 + 8 + 4 + 2 + 1 =
            // 31.
            AddToll(win, set, FaceOf(Steps) + 7 - power, heels: 1 << power, bonus: 0);
        }
    }

    /// <summary>
    /// Step 0 is the flat run behind the line, so the first real face comes after the lead-in: 22
    /// for step 1, 62 for step 5.
    /// </summary>
    private static float FaceOf(int step) => step == 0 ? 0 : LeadIn + (step - 1) * Tread;

    /// <summary>
    /// Each step ends where the next begins. The top one is twice as deep, and 62 + 20 = 82 is
    /// Length.
    /// </summary>
    private static float DepthOf(int step) => step == 0 ? LeadIn : step == Steps ? 2 * Tread : Tread;

    private static SceneObject Gate(SceneObject set, string name, float z, string tag) =>
        ColliderParts.Trigger(set.Child(name, new Vector3(0, 0, z)), LineSize, Vector3.Forward * 0.85f, tag).Owner;

    private static void AddStep(WinGround win, SceneObject set, int step, Crowd crowd)
    {
        var (top, face, depth) = (step * Rise, FaceOf(step), DepthOf(step));
        EndingLooks.Deck(set, new Vector3(0, top, face + depth / 2), Width, depth);
        if (step < Steps)
        {
            // 5.5 short of the far edge, so that a runner stops before the next toll: at 16.5 with
            // the toll at 22, at 26.5 with the toll at 32.
            win.normalWinEffect.winPosList.Add(set.Child("Point", new Vector3(0, top, face + depth - Tread * 0.55f)).Transform);
        }

        var cannons = set.Child("Cannons", new Vector3(0, top, face + depth));
        // The middle emitter has no burst of its own; the two at the sides hang under it, and the
        // trigger is given only this one effect.
        var cannon = cannons.Add(new StepTriggerEffect { effect = cannons.Particles(Cannon with { Burst = 0 }) });
        ColliderParts.Curtain(set.Child("Step", new Vector3(0, top, face)), "Trigger", cannon.PlayEffect);
        foreach (var side in (int[])[-1, 1])
        {
            var inwards = Cannon with { Direction = new Vector3(-side * 0.3f, 1, 0.3f) };
            cannon.effect!.Owner.Particles(inwards, new Vector3(side * Width / 2, 0, 0));
            crowd.Add(set, new Vector3(side * (TerraceX - 0.6f), top, face + depth - 4), turn: 180 + side * 35);
        }

        if (step > 0)
        {
            // Step 0 costs nothing; steps 1 to 5 carry a bonus of 2 to 6.
            AddToll(win, set, face, heels: 1, bonus: step + 1);
        }
    }

    private static void AddToll(WinGround win, SceneObject set, float z, int heels, int bonus)
    {
        var toll = Gate(set, "BonusStair", z, Constants.Tags.BONUS_STAIR);
        toll.Add(new BonusStair { bonus = bonus });
        // Reads the collider that Gate has just made, so the gate must come first. WinGround sets
        // up the items in this list at each DoInit.
        var item = new ObstacleItem { height = heels, dontReizeCollider = true, triggerCollider = toll.Get<Collider>() };
        win.obstacleItems.Add(toll.Add(item));
    }

    private static Mesh BuildFlight()
    {
        var mesh = new MeshBuilder();
        for (var step = 0; step <= Steps; step++)
        {
            var (top, face, depth) = (step * Rise, FaceOf(step), DepthOf(step));
            var color = step == 0 ? EndingLooks.Paper : Colors[step - 1];
            // The step's box hangs 30 down from its top. The terrace beside it is taller by the
            // step's height, so it reaches from the same top down to -30 at every step.
            var middle = new Vector3(0, top - Footing / 2, face + depth / 2);
            mesh.Box(Width, Footing, depth).Move(middle)
                .Paint((_, normal) => normal.Y > 0 ? color.Lighter(0.35f) : normal.Z > 0 ? EndingLooks.Paper : color)
                .RoundedBox(new Vector3(5, Footing + top, depth), 0.4f).Paint(EndingLooks.Paper)
                .Move(middle + new Vector3(TerraceX, -top / 2, 0)).Mirror()
                .Box(0.5f, 0.5f, depth).Paint(Props.Gold.Lit()).Move(Width / 2, top, middle.Z).Mirror();
            if (step > 0)
            {
                mesh.Box(Width, 0.28f, 0.4f).Paint(color.Lighter(0.75f).Lit()).Move(0, top - 0.12f, face + 0.12f);
                foreach (var x in (float[])[-3.4f, 3.4f])
                {
                    // Has to show the same number as the bonus that AddStep gives this step.
                    mesh.Add(Numerals.Times(step + 1)).Paint(Color.White.Lit()).Scale(1.08f).Move(x, top - Rise / 2 - 0.1f, face - 0.1f);
                }
            }
        }

        const int Squares = 12;
        const float Square = Width / Squares;
        for (var i = 0; i < Squares * 3 / 2; i++)
        {
            // Three rows of six squares, in every other column, with the middle row shifted by
            // one: i = 7 gives row 1 and column 2, and is drawn in column 3.
            var (row, column) = (i / (Squares / 2), i % (Squares / 2) * 2);
            mesh.Quad(Square, Square).Rotate(90, 0, 0).Paint(EndingLooks.Ink)
                .Move((column + row % 2 + 0.5f) * Square - Width / 2, 0.04f, (row + 0.5f) * Square);
        }

        return mesh.Build();
    }

    /// <summary>A column of balloons on each side of the line.</summary>
    private static Mesh BuildGateway()
    {
        var mesh = new MeshBuilder();
        for (var i = 0; i < 9; i++)
        {
            // A turn of 2.4 radians, about 137 degrees, winds the balloons round the column. Even
            // i from 0 to 8 take colours 0 to 4, so Festive needs at least five.
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            mesh.Sphere(1.5f, 8, 6).Paint(i % 2 == 0 ? Props.Festive[i / 2] : Color.White)
                .Move(TerraceX + cos, 1.3f + i * 1.35f, 3 + sin).Mirror();
        }

        return mesh.Extrude(Outline.Star(2.8f, 1.3f), 0.9f, 0.3f).Paint(Props.Gold).Move(TerraceX, 15.6f, 3).Mirror().Build();
    }
}
