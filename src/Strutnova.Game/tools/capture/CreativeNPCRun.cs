/*
 * Fills the track with extra runners for a limited time. Init starts DoInit as a routine, which
 * hides the rival, picks the looks, clears the previous runners, rebuilds the navigation surface
 * and then sends batch after batch. The runners are held in activeNPC until they reach their
 * destination, where the callback removes and destroys them.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.Tools;

/// <summary>Sends batches of runners in random characters and heels down the track, past the player.</summary>
public sealed class CreativeNPCRun : Behaviour
{
    public static readonly Template<CreativeNPCRun> Template = new(() =>
    {
        var root = new SceneObject("CreativeNPCRun");
        var surface = root.Add(new NavigationSurface { HalfWidth = HalfWidth, GroundMask = CharacterMovement.GroundMask });
        return root.Add(new CreativeNPCRun { npcPrefab = NPCAgent.Template, navMeshSurface = surface });
    });

    private const float HalfWidth = 6.5f;
    private const float BatchSeconds = 10;
    private const float StandardStepsPerBeat = 2;
    private const float StartDelay = 3;

    public CreativeNPCRunConfig Config = new();
    public Template<NPCAgent>? npcPrefab;
    public NavigationSurface navMeshSurface = null!;
    public List<NPCAgent> activeNPC = [];

    private Routine? running;

    public void Init(CreativeNPCRunConfig config)
    {
        // Only one routine may run at a time, or two would fill activeNPC together.
        running?.Stop();
        running = StartRoutine(DoInit(config));
    }

    public IEnumerator DoInit(CreativeNPCRunConfig config)
    {
        if (npcPrefab is null)
        {
            yield break;
        }

        HideRival();
        Config = config;
        var look = Player.Instance.playerCharacter.characterRenderer;
        var groundY = Player.Instance.Transform.Position.Y;
        var bpm = (int)GameManager.Instance.LevelNote.bpm;
        // A song with no step speed, or with zero, falls back to 2 steps a beat.
        var stepPerBeat = GlobalServices.Instance.CurrentSong?.stepSpeed is { } steps and not 0 ? steps : StandardStepsPerBeat;
        // The given ids are copied, because the shuffle below works in place and would reorder the
        // caller's config. Ids named there may include the player's own character; only the
        // fallback leaves it out.
        var characters = config.npcIds.Count > 0 ? [.. config.npcIds] : IdsExcept(ItemType.Characters, look.Id);
        var heels = IdsExcept(ItemType.Heels, look.ShoeId);
        // An empty list would make the remainder below divide by zero.
        if (characters.Count == 0 || heels.Count == 0)
        {
            yield break;
        }

        Rng.Shuffle(characters);
        Rng.Shuffle(heels);
        activeNPC.ForEach(runner => runner.Owner.Destroy());
        activeNPC.Clear();
        yield return Wait.EndOfFrame;
        navMeshSurface.Rebuild();
        yield return Wait.EndOfFrame;

        var (began, sent) = (Clock.RealTime, 0);
        // Without the check on number, a batch of zero would never reach a yield and the loop
        // would spin without giving up the frame. Time is checked only between batches, so one
        // that has begun is sent in full even past the duration.
        while (config.number > 0 && Clock.RealTime - began < config.duration)
        {
            for (var i = 0; i < config.number; i++)
            {
                sent++;
                var runner = npcPrefab.Instantiate(Transform);
                // Read again for each runner, so each starts relative to where the player is by
                // then; the default of -10 is behind her.
                var startZ = Player.Instance.Transform.Position.Z + config.startDistance;
                var start = new Vector3(Rng.Range(-HalfWidth, HalfWidth), groundY, startZ);
                runner.navMeshAgent.Surface = navMeshSurface;
                // Both lists wrap round by the same counter. With 3 characters and 5 heels,
                // runners 1 to 4 take the pairs (1, 1), (2, 2), (0, 3) and (1, 4), and no pair
                // repeats within 15 runners.
                runner.Init(characters[sent % characters.Count], heels[sent % heels.Count], config.speed, bpm, stepPerBeat, start);
                (runner.OnReachedDestination, runner.Owner.Name) = (OnReachedDestination, $"npc_{sent}");
                activeNPC.Add(runner);
                // The batch's 10 seconds are shared out among its runners: 5 of them give 10 / 5 =
                // 2 seconds each.
                yield return runner.DelayRun(BatchSeconds / config.number);
            }

            Log.Info($"activeNPC: {activeNPC.Count}");
        }
    }

    public void StartRun() => activeNPC.ForEach(runner => runner.StartRun());

    public IEnumerator DelayStartRun()
    {
        yield return Wait.Seconds(StartDelay);
        StartRun();
    }

    private static void HideRival()
    {
        if (NPCController.Instance != null)
        {
            NPCController.Instance.npc.Owner.SetActive(false);
            NPCController.Instance.Owner.SetActive(false);
        }
    }

    /// <summary>
    /// A type with no items gives an empty list, which DoInit takes as a reason to stop.
    /// </summary>
    private static List<string> IdsExcept(ItemType type, string? worn) =>
        [.. (GameItemDatabase.Instance.GetItemsWithType(type) ?? []).Select(item => item.data.id).Where(id => id != worn)];

    private void OnReachedDestination(NPCAgent runner)
    {
        // Taken off the list first, so that StartRun and the next clearing do not touch a
        // destroyed runner.
        activeNPC.Remove(runner);
        runner.Owner.Destroy();
    }

    public sealed class CreativeNPCRunConfig
    {
        /// <summary>Runners to a batch.</summary>
        public int number = 5;

        /// <summary>Along the track, from the player.</summary>
        public float startDistance = -10;

        public float speed = 50;

        /// <summary>For how many seconds batches are begun.</summary>
        public float duration = 30;

        /// <summary>Empty for everyone but the player's character.</summary>
        public List<string> npcIds = [];
    }
}
