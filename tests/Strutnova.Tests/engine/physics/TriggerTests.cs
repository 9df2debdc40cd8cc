/*
 * Checks which triggers a moving sensor reports, in which order and in which step. The constructor
 * builds a runner at the origin whose relay writes each enter and exit into a shared list, and
 * steps once before any zone exists. Tests then lay thin zones along z and move the runner, either
 * by setting its position, which counts as a journey through everything between, or by a teleport,
 * which does not. The runner reaches 0.5 to each side of its centre, so a zone is still occupied
 * if it lies that close to the end of a move.
 */
namespace Strutnova.Tests;

public sealed class TriggerTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<string> events = [];
    private readonly Transform runner;
    private readonly TriggerRelay relay;

    public TriggerTests()
    {
        var owner = new SceneObject("Runner") { Layer = Layers.Player };
        owner.Add<BoxCollider>().SensesTriggers = true;
        relay = owner.Add<TriggerRelay>();
        relay.Entered = other => events.Add("enter " + other.Owner.Name);
        relay.Exited = other => events.Add("exit " + other.Owner.Name);
        runner = owner.Transform;
        app.Step();
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void AFastMoveMeetsThinTriggersInOrder()
    {
        Zone("c", 9.8f);
        Zone("a", 2);
        Zone("b", 5);
        // Each box is half a unit to either side, so at 1.1 apart they miss each other by 0.1.
        Zone("aside", 5).Transform.Position += Vector3.Right * 1.1f;

        MoveTo(10);

        // Zones are met by their place on the way and not by the order they were made in. At z =
        // 10 the runner still covers 9.5 to 10.5, so c at 9.8 has no exit.
        Assert.Equal(["enter a", "enter b", "enter c", "exit a", "exit b"], events);
    }

    [Fact]
    public void AMoveThroughManyTriggersReportsThemAllAndEndsVisitsInTheOrderTheyBegan()
    {
        // More than a sensor first makes room for, met in one step, with the last two still around it at the end.
        foreach (var (name, z) in new[] { ("e", 5f), ("g", 6f), ("a", 1f), ("d", 4f), ("f", 5.8f), ("b", 2f), ("c", 3f) })
        {
            Zone(name, z);
        }

        MoveTo(6.2f);
        Assert.Equal(["enter a", "enter b", "enter c", "enter d", "enter e", "enter f", "enter g",
            "exit a", "exit b", "exit c", "exit d", "exit e"], events);

        events.Clear();
        MoveTo(20);
        Assert.Equal(["exit f", "exit g"], events);
    }

    [Fact]
    public void BothSidesHearOfEveryStepOfAContact()
    {
        var stays = 0;
        Zone("a", 2).Owner.Add<TriggerRelay>().Stayed = other => stays += other.Transform == runner ? 1 : 0;

        // Arrival, two steps at rest and departure make four steps, of which three must report a
        // stay.
        MoveTo(2);
        app.Step(2);
        MoveTo(4);

        Assert.Equal(3, stays);
        Assert.Equal(["enter a", "exit a"], events);
    }

    [Fact]
    public void ATeleportMeetsOnlyWhatIsAtItsEndAndCutsAStepShort()
    {
        Zone("a", 2);
        Zone("b", 5);
        Physics.Teleport(runner, new Vector3(0, 0, 5));
        app.Step();
        Assert.Equal(["enter b"], events);

        // The trap sends the runner away in the middle of its move from 5 to 10, so the zone at 9
        // must go unmet. The jump back to -20 passes over the zone at 2, which must not be met
        // either.
        Zone("trap", 7).Owner.Add<TriggerRelay>().Entered = _ => Physics.Teleport(runner, new Vector3(0, 0, -20));
        Zone("beyond", 9);
        MoveTo(10);
        app.Step();
        Assert.DoesNotContain("enter beyond", events);
        Assert.DoesNotContain("enter a", events);
    }

    /// <summary>
    /// The walker moves in its frame callback, and the contact has to come in that same step. At z
    /// = 1 the runner reaches only 1.5, short of the zone at 2, so contact begins exactly on
    /// arrival.
    /// </summary>
    [Fact]
    public void AMoveMadeInAStepIsJudgedInThatStep()
    {
        Zone("a", 2);
        var stepOfContact = 0;
        relay.Entered = _ => stepOfContact = Clock.FrameCount;
        var walker = runner.Owner.Add<Walker>();

        app.Run(seconds: 0.1f);

        Assert.Equal(walker.StepOfArrival, stepOfContact);
    }

    [Fact]
    public void ATriggerUsedAgainIsANewContactAndIgnoredLayersAreNone()
    {
        var zone = Zone("a", 0);
        Zone("b", 0).Owner.Layer = Layers.Ground;
        Physics.SetLayersCollide(Layers.Ground, Layers.Player, collide: false);
        app.Step();

        // Switched off and on between two steps, the zone is entered afresh, and no exit is
        // reported for the first visit.
        zone.Owner.SetActive(false).SetActive(true);
        app.Step(2);

        Assert.Equal(["enter a", "enter a"], events);
    }

    [Fact]
    public void RunningThroughTriggersAllocatesNothing()
    {
        // The handlers build strings, which would count as garbage.
        relay.Entered = relay.Exited = null;
        for (var i = 0; i < 200; i++)
        {
            Zone("zone", i * 3);
        }

        void Run(int steps)
        {
            for (var i = 0; i < steps; i++)
            {
                runner.Position += Vector3.Forward * 2.5f;
                Physics.SphereCast(runner.Position + Vector3.Up * 9, 0.5f, Vector3.Down, out _);
                app.App.Step();
            }
        }

        // This first run lets anything that is allocated only once happen before the measuring. A
        // measured run covers 100 * 2.5 = 250 units, with a zone every 3 units along the way.
        Run(steps: 50);
        Assert.Equal(0, Allocations.LeastOf(() => Run(steps: 100)));
    }

    /// <summary>
    /// A zone is only 0.1 deep, so a runner that was tested just at the ends of its moves would
    /// jump over it.
    /// </summary>
    private static BoxCollider Zone(string name, float z)
    {
        var zone = new SceneObject(name).Add<BoxCollider>();
        zone.Transform.Position = new Vector3(0, 0, z);
        zone.Size = new Vector3(1, 1, 0.1f);
        zone.IsTrigger = true;
        return zone;
    }

    private void MoveTo(float z)
    {
        runner.Position = new Vector3(0, 0, z);
        app.Step();
    }

    /// <summary>Walks a metre forward in each step, in its <c>OnFrame</c> as the runners of the game do, up to the zone at 2.</summary>
    private sealed class Walker : Behaviour
    {
        public int StepOfArrival { get; private set; }

        protected override void OnFrame()
        {
            if (Transform.Position.Z < 2)
            {
                Transform.Position += Vector3.Forward;
                StepOfArrival = Clock.FrameCount;
            }
        }
    }
}
