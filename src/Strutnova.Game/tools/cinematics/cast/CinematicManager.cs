using Strutnova.Game.Presentation;

namespace Strutnova.Game.Tools;

/// <summary>The ending with the main character, her rival and the boy. One clip plays it, and its events direct the actors.</summary>
public sealed class CinematicManager : CinematicManagerBase
{
    public const string PlayState = "EndgameAnim";
    public const string RestState = "EndgameIdle";

    private static readonly PerLaunch<CinematicManager> instance = new();

    public EndingEventManager endingEventManager = null!;
    public Animator cutsceneAnimator = null!;
    public PositionConstraint emojiConstraint = null!;
    public Transform mcParent = null!;
    public Transform npcParent = null!;
    public Transform boyParent = null!;
    public SceneObject? currentMC;
    public SceneObject? currentNPC;
    public SceneObject? currentBoy;
    public string MCId = "MC_F2_RED";
    public string MCShoeId = "Heels_7";
    public string NPCId = "MC_F3";
    public string NPCShoeId = "Heels_2";
    public string BoyId = "BOY_1";
    public string BoyShoeId = "Heels_2";

    public static CinematicManager Instance => instance.Value;

    public override void Load()
    {
        if (Place(ref currentMC, mcParent, MCId, MCShoeId, cinematicAsset.mcController) is { } lead)
        {
            emojiConstraint.SetSource(0, lead.head ?? lead.Transform);
        }

        Place(ref currentNPC, npcParent, NPCId, NPCShoeId, cinematicAsset.npcController);
        Place(ref currentBoy, boyParent, BoyId, BoyShoeId, cinematicAsset.boyController);
        endingEventManager.Init(currentMC!, currentNPC!, currentBoy!);
        CurrentState = State.PLAY;
    }

    public override void Play()
    {
        // A second press would otherwise set the two walking again in the middle of the story.
        Stop();
        cutsceneAnimator.Play(PlayState);
        currentMC?.Get<CinematicCharacter>()?.Play();
        currentNPC?.Get<CinematicCharacter>()?.Play();
    }

    public override void Stop()
    {
        // Whatever boarded the yacht steps back first, so that the clip finds it again where it belongs.
        Scenes.FindAll<TriggerEnding>().ForEach(boarder => boarder.DoReset());
        cutsceneAnimator.Rebind();
        cutsceneAnimator.Play(RestState);
        endingEventManager.DoReset();
        currentMC?.Get<CinematicCharacter>()?.DoReset();
        currentNPC?.Get<CinematicCharacter>()?.DoReset();
    }

    protected override void OnCreate() => instance.Value = this;
}
