/*
 * Builds the yacht scene around a cutscene clip that moves three marks and fires events on the
 * way. Handlers on the cutscene's animator pass the events to the EndingEventManager, except
 * HaulGangway, which gives the gangway its speed. Build first makes the set's root a yacht that
 * the gangway can sense, then adds the camera holder, the wake, the gangway and the reaction. The
 * manager comes after these because it refers to them, and the viewer comes last because it needs
 * the manager.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Presentation;
using Strutnova.Game.Presentation.Scenery;
using Strutnova.Game.Run;

namespace Strutnova.Game.Tools;

/// <summary>
/// The rival boards first and is turned away; the main character gets the kiss. Then the gangway is hauled aboard, and once it is on
/// deck the yacht casts off, with the couple and the guests cheering.
/// </summary>
internal static class YachtCinematic
{
    // The couple's marks go by the names that the boarding cheers for.
    private const string Lead = "Cleopatra";
    private const string Rival = "RivalMark";
    private const string Boy = "HotBoy";
    /// <summary>
    /// Names the reaction both in the cutscene clip and where Build creates it, so the two must
    /// match.
    /// </summary>
    private const string Delight = "Delight";
    private const string Gangway = "Gangway";
    /// <summary>
    /// The name of an event, not of an object: the clip fires it and Build attaches a handler under
    /// the same name.
    /// </summary>
    private const string HaulGangway = "HaulGangway";

    /// <summary>Units a frame: hauled in over about half a second.</summary>
    private const float HaulSpeed = 0.1f;

    private static readonly Mesh Plank = new MeshBuilder()
        .Box(7, 0.08f, 6).Paint(EndingLooks.Pink)
        .Box(0.3f, 0.2f, 6).Paint(Props.Gold).Move(3.5f, 0.04f, 0).Mirror()
        .Build();

    /// <summary>
    /// The absolute sine lifts the model from 0 to its peak at half the loop and back to 0, so the
    /// loop joins without a jump. Clap peaks at 0.3 and Cheer at 0.9. Cheer also tilts by a full
    /// sine, 8 degrees at a quarter of the loop and -8 at three quarters.
    /// </summary>
    private static readonly AnimatorController Cheering = new AnimatorController()
        .State(AnimationClip.Rest(FigureStates.Idle))
        .State(new AnimationClip(FigureStates.Clap, 0.45f, loops: true)
            .Position("Model", progress => Vector3.Up * (0.3f * MathF.Abs(MathF.Sin(progress * MathF.PI)))))
        .State(new AnimationClip(FigureStates.Cheer, 0.7f, loops: true)
            .Position("Model", progress => Vector3.Up * (0.9f * MathF.Abs(MathF.Sin(progress * MathF.PI))))
            .Rotation("Model", progress => Quaternion.Euler(0, 0, 8 * MathF.Sin(progress * MathF.Tau))))
        .AnyTransition(FigureStates.Clap, when: FigureStates.Clap)
        .AnyTransition(FigureStates.Cheer, when: FigureStates.Cheer);

    /// <summary>
    /// Event times follow the paths and must move with them. The rival sets off again at 4.6 with
    /// NPCStepForward and is moved away from 6.5, after NPCDodge at 6.1; the lead arrives at 8.2
    /// with MCKiss. HaulGangway comes 0.8 before StartYard to leave time for the gangway to get on
    /// deck before the yacht leaves.
    /// </summary>
    private static readonly AnimatorController Cutscene = Blocking.Controller(
        new AnimationClip(CinematicManager.PlayState, duration: 13)
            .Path(Lead, (0, -2.5f, -17), (6.6f, -2.5f, 5), (8.2f, 0.6f, 9.5f))
            .Turns(Lead, (6.4f, 0), (6.9f, 35), (7.8f, 35), (8.4f, 90))
            .Path(Rival, (0, -0.5f, -3), (3.2f, -1, 8), (4.6f, -1, 8), (5.7f, 0.4f, 9.3f), (6.5f, 0.4f, 9.3f), (7.1f, -3.4f, 11.5f))
            .Turns(Rival, (4.4f, 0), (5, 80))
            .Path(Boy, (0, 4.5f, 3), (1, 4.5f, 3), (3.2f, 3, 9.5f))
            .Turns(Boy, (2.8f, -12), (3.6f, -70), (7.4f, -70), (8.2f, -90))
            .Reacts(Delight, from: 7, until: 10.5f)
            .Event(1, nameof(EndingEventManager.CoolBoyWalk))
            .Event(3.2f, nameof(EndingEventManager.NPCLookBack))
            .Event(4.6f, nameof(EndingEventManager.NPCStepForward))
            .Event(6.1f, nameof(EndingEventManager.NPCDodge))
            .Event(8.2f, nameof(EndingEventManager.MCKiss))
            .Event(9.5f, nameof(EndingEventManager.ChangeCameraToMC))
            .Event(10.2f, HaulGangway)
            .Event(11, nameof(EndingEventManager.StartYard)),
        CinematicManager.RestState);

    /// <summary>
    /// A fade of 0 makes this a cut to the first shot, from which the view then pulls back from z
    /// 27 to 105.
    /// </summary>
    private static readonly AnimatorController CameraMoves = Blocking.Controller(
            new AnimationClip("SwitchCam", duration: 5).Shots((0, new(-2, 7.5f, 27), new(-2, 6, 0)), (5, new(6, 12, 105), new(0, -6, 0))),
            "Close")
        .AnyTransition("SwitchCam", when: "SwitchCam", fade: 0);

    public static void Build()
    {
        var set = new CinematicSet(Constants.Theme.BEACH_THEME, YachtSet.Set);
        Board(set);
        var holder = set.Root.Child("CamHolder");
        // The camera keeps its local pose and goes under the holder, which also carries the
        // CameraMoves animator and the TargetFollow handed to the event manager.
        set.Camera.Transform.SetParent(holder.Transform, keepWorldPose: false);
        holder.Add(new Animator { Controller = CameraMoves });
        var events = set.Root.Add(new EndingEventManager { CamHolder = holder, targetFollow = holder.Add<TargetFollow>() });
        // With no burst, a rate of 40 and a loop, the spray flows steadily. Its name is taken from
        // EndingEventManager, so both sides agree on it.
        var wake = ParticleStyles.Splash with { Burst = 0, Rate = 40, Loop = true, Size = (1.5f, 3), Direction = new Vector3(0, 1, 0.6f) };
        set.Root.Particles(wake, new Vector3(0, Landscape.Level - BonusStairs.TopHeight, 66), name: EndingEventManager.SplashName);

        var gangway = set.Deck.Child(Gangway, Vector3.Back * 2.5f);
        gangway.Model(Plank, Props.Matt, Vector3.Up * 0.04f);
        // A thin strip from z 2.8 to 3.2, around the front edge of a plank that is 6 long. It
        // senses triggers because the yacht's box, made in Board, is one.
        gangway.Add(new BoxCollider { SensesTriggers = true, Center = new Vector3(0, 0.3f, 3), Size = new Vector3(6, 0.6f, 0.4f) });
        // At speed 0 the gangway lies still until the HaulGangway handler below sets HaulSpeed.
        // That handler captures this variable, so the gangway must be made before the manager.
        var haul = gangway.Add(new TriggerEnding { speed = 0 });

        var emoji = set.Deck.Child("Emoji");
        CinematicSet.Reaction(emoji, Delight, Player.Happy);
        // Each event of the cutscene clip has its handler here under the same name. An event added
        // to the clip needs one too, and nameof keeps both sides together when a method is
        // renamed.
        var manager = set.Manager(new CinematicManager
        {
            endingEventManager = events,
            emojiConstraint = emoji.Add<PositionConstraint>(),
            mcParent = set.Deck.Child(Lead).Transform,
            npcParent = set.Deck.Child(Rival).Transform,
            boyParent = set.Deck.Child(Boy).Transform,
            cutsceneAnimator = set.Deck.Add(new Animator { Controller = Cutscene })
                .On(nameof(events.CoolBoyWalk), events.CoolBoyWalk)
                .On(nameof(events.NPCLookBack), events.NPCLookBack)
                .On(nameof(events.NPCStepForward), events.NPCStepForward)
                .On(nameof(events.NPCDodge), events.NPCDodge)
                .On(nameof(events.MCKiss), events.MCKiss)
                .On(nameof(events.ChangeCameraToMC), events.ChangeCameraToMC)
                .On(nameof(events.StartYard), events.StartYard)
                .On(HaulGangway, () => haul.speed = HaulSpeed),
        });

        // The assignments set the viewer's fields and pass the same lists on as pickers, in the
        // order given. The boy has no picker for heels, as CinematicUI has no field for one.
        var ui = new CinematicUI();
        ui.Build(manager,
            ui.mcList = CharacterList.Build("Lead", "CINEMATIC_LEAD"),
            ui.mcShoeList = CharacterList.Build("LeadHeels"),
            ui.npcList = CharacterList.Build("Rival", "CINEMATIC_RIVAL"),
            ui.npcShoeList = CharacterList.Build("RivalHeels"),
            ui.boyList = CharacterList.Build("Boy", "CINEMATIC_BOY"));
    }

    /// <summary>
    /// Makes the yacht the ship that the gangway boards: a deck to sense it by, past the seam with the catwalk, and guests who cheer.
    /// The set's root is the yacht, so everything on board sails with it.
    /// </summary>
    private static void Board(CinematicSet set)
    {
        set.Root.Name = TriggerEnding.YachtName;
        // The box reaches from z 4 to 32. If the deck lies at the root's origin, the gangway's
        // strip starts with its front at 0.7, so it has 3.3 to go, or 33 frames at 0.1 a frame.
        set.Root.Add(new BoxCollider { IsTrigger = true, Center = new Vector3(0, 1, 18), Size = new Vector3(20, 6, 28) });
        foreach (var guest in set.Root.Transform.Children.Where(child => child.Owner.Name == "Guest"))
        {
            guest.Owner.Add(new Animator { Controller = Cheering });
        }
    }
}
