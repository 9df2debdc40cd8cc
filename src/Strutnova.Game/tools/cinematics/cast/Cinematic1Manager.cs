/*
 * Casts three actors from the ids in its own fields and binds their animators to tracks found by
 * name. Load replaces the base's version, so the pickers in characterList have no say in who is
 * placed.
 */
namespace Strutnova.Game.Tools;

/// <summary>Two rivals and a boy, each bound to a named track of the timeline.</summary>
public sealed class Cinematic1Manager : CinematicManagerBase
{
    public const string NPC1Track = "NPC1Animator";
    public const string NPC2Track = "NPC2Animator";
    public const string BoyTrack = "BoyAnimator";

    private static readonly PerLaunch<Cinematic1Manager> instance = new();

    public Transform npc1Parent = null!;
    public Transform npc2Parent = null!;
    public Transform boyParent = null!;
    public AnimatorController? boyController;
    public SceneObject? currentNPC1;
    public SceneObject? currentNPC2;
    public SceneObject? currentBoy;
    public string NPC1Id = "MC_F8";
    public string NPC1ShoeId = "Heels_7";
    public string NPC2Id = "MC_F10";
    public string NPC2ShoeId = "Heels_7";
    public string BoyId = "BOY_2";
    public string BoyShoeId = "None";

    public static Cinematic1Manager Instance => instance.Value;

    public override void Load()
    {
        // Place returns null for an id that cannot be cast, and Bind then leaves the track as it
        // was.
        Bind(NPC1Track, Place(ref currentNPC1, npc1Parent, NPC1Id, NPC1ShoeId, cinematicAsset.npcController));
        Bind(NPC2Track, Place(ref currentNPC2, npc2Parent, NPC2Id, NPC2ShoeId, cinematicAsset.npcController));
        Bind(BoyTrack, Place(ref currentBoy, boyParent, BoyId, BoyShoeId, boyController));
        CurrentState = State.PLAY;
    }

    protected override void OnCreate() => instance.Value = this;

    /// <summary>
    /// The last track of that name is taken, where the base class takes the first. Without a
    /// director or a matching track nothing is bound.
    /// </summary>
    private void Bind(string streamName, CinematicCharacter? actor)
    {
        if (actor != null && playbleDirector?.Tracks.LastOrDefault(track => track.StreamName == streamName) is { } part)
        {
            playbleDirector.Bind(part, actor.animator);
        }
    }
}
