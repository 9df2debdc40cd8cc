/*
 * Turns the beats of an ending scene into animator parameters on its actors, and chooses whom the
 * camera's follower trails. Init stores the actors and resets the scene. StartYard sets the end
 * flag, and from then on OnFrame carries this object forward until DoReset clears the flag and
 * puts it back.
 */
namespace Strutnova.Game.Presentation;

/// <summary>Directs the actors of an ending cinematic from the events of its clips.</summary>
public sealed class EndingEventManager : Behaviour
{
    public const string SplashName = "Splat";

    private const float CruiseSpeed = 50;

    public SceneObject NPC = null!;
    public SceneObject MC = null!;
    public SceneObject CoolBoy = null!;
    public SceneObject CamHolder = null!;
    public TargetFollow targetFollow = null!;
    public bool end;

    private List<ParticleSystem> splashes = [];
    /// <summary>
    /// Taken once, by the first reset or the first frame, whichever comes sooner, so later resets
    /// do not adopt a place reached while cruising.
    /// </summary>
    private Vector3? startPosition;

    public void Init(SceneObject mc, SceneObject npc, SceneObject boy)
    {
        (MC, NPC, CoolBoy) = (mc, npc, boy);
        DoReset();
    }

    public void DoReset()
    {
        end = false;
        Transform.Position = startPosition ??= Transform.Position;
        foreach (var actor in (SceneObject[])[CamHolder, CoolBoy])
        {
            AnimatorOf(actor).Rebind();
            AnimatorOf(actor).Advance(0);
        }

        // If the scene has no such object the list is empty, and StartYard plays nothing.
        splashes = Scenes.FindByName(SplashName)?.GetAllInChildren<ParticleSystem>() ?? [];
        splashes.ForEach(splash => splash.Stop());
        targetFollow.target = CoolBoy;
    }

    public void NPCLookBack()
    {
        Cue(NPC, "LookBack");
        CoolBoyIdle();
    }

    /// <summary>
    /// A trigger is used up by the transition it starts, while the bools set by Cue stay true until
    /// the animator is rebound.
    /// </summary>
    public void NPCPush() => AnimatorOf(NPC).SetTrigger("Push");

    public void NPCStepForward() => Cue(NPC, "StepForward");

    public void NPCDodge()
    {
        Cue(NPC, "Dodge");
        Cue(CoolBoy, "Push");
    }

    public void CoolBoyWalk() => Cue(CoolBoy, "Walk");

    public void CoolBoyIdle() => Cue(CoolBoy, "Idle");

    public void CoolBoyKiss() => Cue(CoolBoy, "Kiss");

    public void MCKiss()
    {
        Cue(MC, "Kiss");
        CoolBoyKiss();
    }

    public void MCFall() => Cue(MC, "Fall");

    public void StartYard()
    {
        end = true;
        Cue(CamHolder, "SwitchCam");
        splashes.ForEach(splash => splash.Play());
    }

    public void ChangeCameraToMC() => targetFollow.target = MC;

    /// <summary>
    /// A missing actor or animator is passed over silently, unlike in AnimatorOf, which relies on
    /// finding one.
    /// </summary>
    internal static void Cue(SceneObject? actor, string parameter) => actor?.GetInChildren<Animator>()?.SetBool(parameter, true);

    protected override void OnFirstFrame() => startPosition ??= Transform.Position;

    protected override void OnFrame()
    {
        if (end)
        {
            Transform.Position += Vector3.Forward * (CruiseSpeed * Clock.Delta);
        }
    }

    private static Animator AnimatorOf(SceneObject actor) => actor.GetInChildren<Animator>(includeHidden: true)!;
}
