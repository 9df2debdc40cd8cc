/*
 * Assembles a platform from a ground, the bonus stairs and one EndingSet, and writes the clips
 * that WinGround plays by name. Dance floor, partner and rival's spot all hang under the set, so a
 * clip that moves the set carries them along. The stairs must be built before AddCelebration,
 * which hooks onto the perfect finish that they create. The clips report back through
 * CompleteEvent, which is bound to WinGround.OnPerfectComplete.
 */
using Strutnova.Game.Content;

namespace Strutnova.Game.Presentation;

/// <summary>The three winning platforms. Each is the bonus stairs, and at their top a set on which a partner waits.</summary>
public static class EndingTemplates
{
    /// <summary>
    /// These names have to be constants, because WinGround tests the ending type against them in a
    /// pattern.
    /// </summary>
    public const string YachtName = Constants.ObjectDefine.END3;
    public const string StageName = Constants.ObjectDefine.DESERT_END;
    public const string AirshipName = Constants.ObjectDefine.HIGH_END;

    /// <summary>
    /// Berth, DanceFloor and FacingHer are set further down and are still zero here, so the lambdas
    /// must not run until the class is initialised.
    /// </summary>
    public static readonly Template<WinGround> Yacht = new(() => Build(YachtName, YachtSet.Set));
    public static readonly Template<WinGround> Stage = new(() => Build(StageName, StageSet.Set));
    public static readonly Template<WinGround> Airship = new(() => Build(AirshipName, AirshipSet.Set));

    private const string SetName = "Set";
    private const string PartnerName = "Partner";
    private const string CompleteEvent = nameof(WinGround.OnPerfectComplete);
    private const float DepartSeconds = 40;

    /// <summary>How long after the perfect finish, or after she has stepped aboard, the run counts as won.</summary>
    private const float WinAfterFinish = 4;
    private const float WinAfterBoarding = 0.6f;

    private static readonly Vector3 Berth = new(0, BonusStairs.TopHeight, BonusStairs.Length);
    private static readonly Vector3 DanceFloor = new(0, 0, 9);
    private static readonly Vector3 FacingHer = new(0, 180, 0);

    /// <summary>
    /// Every type but STAGE gives the yacht; the airship is not among the answers.
    /// </summary>
    public static string NameOf(EndingType type) => type == EndingType.STAGE ? StageName : YachtName;

    private static WinGround Build(string name, EndingSet look)
    {
        var win = GroundTemplates.Build<WinGround>(name);
        var root = win.endPosition.Owner.Child("Ending");
        var set = root.Child(SetName, Berth);
        var floor = set.Child("DanceFloor", DanceFloor);
        var crowd = new Crowd();
        // Centred at z = 9 and 18 long, the floor starts at z = 0, flush with the end of the top
        // step.
        EndingLooks.Deck(set, DanceFloor, 20, 2 * DanceFloor.Z);
        BonusStairs.Build(win, root, floor.Child("Centre", new Vector3(-1.9f, 0, 0)).Transform, crowd);
        look.Furnish(set, crowd);
        win.winNPC = floor.Add(new WinNPC
        {
            _endGameNPCAsset = Partners.Catalogue,
            npcParent = floor.Child(PartnerName, new Vector3(2.3f, 0, 0)).Transform,
            npcCenter = floor.Child("RivalCentre", new Vector3(-5.6f, 0, -1.5f)).Transform,
        });
        win.npcEnableByQuality = root.Add(crowd.Switch(TrackPorts.PlayedRun));
        win.virtualCameraPerfect = FinishCameras.Perfect(floor, look.WideShot, look.WideFocus);
        win.creativeCameraPoint = root.Child("CreativeCameraPoint", new Vector3(0, 24, -20)).Transform;
        win.animator = root.Add<Animator>().On(CompleteEvent, win.OnPerfectComplete);
        win.animator.Controller = Controller(look.Course);
        AddCelebration(win, floor);
        return win;
    }

    private static void AddCelebration(WinGround win, SceneObject floor)
    {
        var sky = floor.Child("Fireworks", new Vector3(0, 24, -30));
        var fireworks = sky.Add(new FireWorkControl { fw = sky.Particles(EndingLooks.Firework) });
        var confetti = floor.Add(new StepTriggerEffect { effect = BonusStairs.AddShower(floor, new Vector3(0, 17, -5)) });
        confetti.effect!.Style = confetti.effect.Style with { Local = true, Duration = DepartSeconds };
        win.winEffect.Owner.Add<TriggerRelay>().Entered = runner =>
        {
            fireworks.PlayEffect(runner);
            confetti.PlayEffect(runner);
        };
    }

    /// <summary>
    /// The two parts of Voyage meet at a share of 0.1 with the same place (0.05) and the same
    /// speed. The way ends at 0.95, which is 38 seconds' worth: the airship rises 3.5 * 38 = 133.
    /// </summary>
    private static AnimatorController Controller(Vector3 course)
    {
        // It gathers speed over the first tenth of the way.
        Vector3 Voyage(float share) => Berth + course * DepartSeconds * (share < 0.1f ? share * share * 5 : share - 0.05f);
        // The partner faces her until turnAt and then turns round in 0.9 seconds: from 1.6 to 2.5
        // in the perfect clip, from 0.1 to 1 with the rival.
        AnimationClip Clip(string state, float seconds, float turnAt) =>
            new AnimationClip(state, seconds).Rotation(PartnerName, (0, FacingHer), (turnAt, FacingHer), (turnAt + 0.9f, Vector3.Zero));

        // Boarding can cut the perfect clip short before its event at 4 seconds, so the player's
        // departure has its own at 0.6; if both fire, the second finds no callback. The rival's
        // departure carries none.
        return new AnimatorController()
            .State(AnimationClip.Rest(WinGround.RestState).Rotation(PartnerName, _ => Quaternion.Euler(FacingHer)))
            .State(Clip(WinGround.PerfectState, WinAfterFinish + 1, turnAt: 1.6f).Event(WinAfterFinish, CompleteEvent))
            .State(new AnimationClip(WinGround.DepartState, DepartSeconds).Position(SetName, Voyage).Event(WinAfterBoarding, CompleteEvent))
            .State(Clip(WinGround.DepartWithRivalState, DepartSeconds, turnAt: 0.1f).Position(SetName, Voyage));
    }
}
