/*
 * Keeps the player's gap to each rival in a list of leads and turns her events into limits on how
 * far forward the rivals may run. PreInitConfig takes the main lead and draws heels and characters
 * for the extra rivals; Init or InitForNormalGameplay later ends the race before and begins the
 * new one in StartRace. From then on a collected heel, a missed pick-up or a change of her
 * position leads to AimRivals, which gives each rival its limit and works out IsPlayerFirst. Extra
 * rivals are hidden between races and used again.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.Features;

/// <summary>Runs the race: collected heels close the gap to the rivals, and missed pick-ups widen it.</summary>
public sealed partial class BattleRacingController : Behaviour
{
    /// <summary>
    /// Stands in when there is no current song or its stepSpeed is 0.
    /// </summary>
    private const float StandardStepsPerBeat = 2;

    private static readonly PerLaunch<BattleRacingController> instance = new();

    /// <summary>
    /// Only grows, so entry i serves the i-th configured extra rival in each race, and its lead
    /// sits at i + 1 in leads.
    /// </summary>
    private readonly List<NPC> additionalNPC = [];
    private readonly List<string> additionalNPCShoeIds = [];
    private readonly List<string> additionalNPCIds = [];

    /// <summary>The main rival's first, then those of the extra rivals.</summary>
    private readonly List<RivalLead> leads = [];
    /// <summary>
    /// Set by TakePlaces, so already before the race starts, and kept after Deactive; isActive
    /// tells whether a race is running.
    /// </summary>
    private Player? player;
    private bool isActive;

    /// <summary>Null outside the run's scene.</summary>
    public static BattleRacingController Instance => instance.Value;

    /// <summary>The controller is in the scene of every run, also of those that are no race.</summary>
    public static bool IsRacing => Instance != null && Instance.isActive;

    /// <summary>Whether the player is ahead of every rival or, once she is past the finish, was when she reached it.</summary>
    public bool IsPlayerFirst { get; private set; }

    /// <summary>Where the main rival is heading.</summary>
    public float NPCMaxPositionZ => PlayerZ + distanceFromPlayer;

    private float distanceFromPlayer => leads.Count > 0 ? leads[0].Distance : 0;

    private float PlayerZ => player?.Transform.Position.Z ?? 0;

    /// <summary>Before the track is spawned, which needs the lead and the rivals' heels.</summary>
    public static void PreInitConfig(Player player, NPC npc, BattleRacingConfig? custom)
    {
        if (Instance == null)
        {
            Log.Error("Instance is null!");
            return;
        }

        // Config prefers this value, so it must be in place before TakePlaces reads the rules;
        // null falls back to the shared settings.
        customConfig.Value = custom;
        RunOptions.Refresh();
        Instance.TakePlaces(player, npc);
        Instance.DrawExtraRivals(npc.playerCharacter.Model());
    }

    public static void Init(Player player, NPC npc)
    {
        // Comes before the check, so that a run without the battle race still ends the race before
        // it.
        Deactive();
        if (Instance != null && player.Options.EnableBattleRacing)
        {
            Instance.StartRace(player, npc, custom: null);
        }
    }

    /// <summary>
    /// Races by the given settings without asking for EnableBattleRacing; they stay in Config until
    /// the next PreInitConfig or StartRace replaces them.
    /// </summary>
    public static void InitForNormalGameplay(Player player, NPC npc, BattleRacingConfig config)
    {
        Deactive();
        if (Instance != null)
        {
            Instance.StartRace(player, npc, config);
        }
    }

    public static void Deactive()
    {
        if (Instance == null || Instance.player is not { } runner)
        {
            return;
        }

        Instance.isActive = false;
        Instance.EndSubscriptions();
        // Covers the whole pool, because AddExtraRivals switches on just those that the next race
        // needs.
        foreach (var rival in Instance.additionalNPC)
        {
            rival.DoReset();
            rival.Owner.SetActive(false);
        }
    }

    public string? GetShoeAdditionNPCAt(int index) => Cycle(additionalNPCShoeIds, index);

    public string? GetAdditionNPCIdAt(int index) => Cycle(additionalNPCIds, index);

    /// <summary>
    /// Unlike the ids, this does not wrap round: an index outside the pool gives null.
    /// </summary>
    public NPC? GetAdditionNPCAt(int index) => additionalNPC.ElementAtOrDefault(index);

    public void RandomHeelsForAdditionNPC(string playerShoeId, string npcShoeId) =>
        Redraw(additionalNPCShoeIds, ItemType.Heels, [playerShoeId, npcShoeId]);

    public void RandomAdditionNPCIds(string playerId, string npcId) => Redraw(additionalNPCIds, ItemType.Characters, [playerId, npcId]);

    protected override void OnCreate() => instance.Value = this;

    /// <summary>
    /// Wraps round, so with three ids index 4 gives ids[1]. A negative index or an empty list gives
    /// null.
    /// </summary>
    private static string? Cycle(List<string> ids, int index) => index < 0 || ids.Count == 0 ? null : ids[index % ids.Count];

    private static void Redraw(List<string> ids, ItemType type, string[] taken)
    {
        ids.Clear();
        ids.AddRange(GameItemDatabase.Instance.GetItemsWithType(type, taken)!.Select(item => item.data.id));
        Rng.Run.Shuffle(ids);
    }

    /// <summary>
    /// Starts the leads afresh with the main rival at index 0, where distanceFromPlayer looks for
    /// her. Without settings she gets the default rules.
    /// </summary>
    private void TakePlaces(Player runner, NPC npc)
    {
        player = runner;
        leads.Clear();
        leads.Add(RivalLead.ForMainRival(npc, Config is { } config ? RivalRules.Of(config) : default));
    }

    /// <summary>
    /// Fills each list only while it is empty; later calls just reorder it. The two are shuffled
    /// apart, so characters and heels pair up differently.
    /// </summary>
    private void DrawExtraRivals(CharacterRenderer? mainRival)
    {
        var catalogue = GameItemDatabase.Instance;
        if (additionalNPCShoeIds.Count == 0)
        {
            RandomHeelsForAdditionNPC(Wearing.Equipped(ItemType.Heels) ?? catalogue.GetDefaultHeels(), mainRival?.ShoeId ?? "");
        }

        if (additionalNPCIds.Count == 0)
        {
            RandomAdditionNPCIds(Wearing.Equipped(ItemType.Characters) ?? catalogue.GetDefaultCharacter(), mainRival?.Id ?? "");
        }

        Rng.Run.Shuffle(additionalNPCShoeIds);
        Rng.Run.Shuffle(additionalNPCIds);
    }

    private void StartRace(Player runner, NPC npc, BattleRacingConfig? custom)
    {
        if (runner == null || npc == null)
        {
            return;
        }

        customConfig.Value = custom;
        RunOptions.Refresh();
        TakePlaces(runner, npc);
        // Heard while the race runs: the next race, its end, or the scene's, lets go of this runner.
        Subscribe<Player, Action<Vector3>>(runner, OnAddStand, static (on, heard) => on.OnAddStand += heard, static (on, heard) => on.OnAddStand -= heard);
        Subscribe<Player, Action<Collectable>>(
            runner, OnMissItem, static (on, heard) => on.OnMissItem += heard, static (on, heard) => on.OnMissItem -= heard);
        Subscribe<Player, Action>(
            runner, AimRivals, static (on, heard) => on.OnPositionChanged += heard, static (on, heard) => on.OnPositionChanged -= heard);
        // Needs TakePlaces first: the target is the player's Z plus the main lead, so a player at
        // 10 with a lead of 6 puts the rival at 16.
        npc.UpdateStartPosition(npc.Transform.Position.WithZ(NPCMaxPositionZ));
        if (runner.Options.EnableMultipleNPC)
        {
            AddExtraRivals(runner.Transform.Position, npc);
        }

        // Must precede AimRivals, which aims nobody while this is false. The extra rivals have
        // joined leads by now, so they get their first limit too.
        isActive = true;
        AimRivals();
    }

    private void AddExtraRivals(Vector3 playerPosition, NPC mainRival)
    {
        var stepPerBeat = GlobalServices.Instance.CurrentSong?.stepSpeed is { } steps and not 0 ? steps : StandardStepsPerBeat;
        foreach (var (i, rival) in (Config?.additionalNPCs ?? []).Index())
        {
            // The index is never negative here, so null means an empty list, and no extra rival
            // can be dressed.
            if (GetAdditionNPCIdAt(i) is not { } characterId || GetShoeAdditionNPCAt(i) is not { } shoeId)
            {
                return;
            }

            var rules = RivalRules.Of(rival);
            // The index rises by one and the pool never shrinks, so it cannot skip past the end:
            // with two pooled rivals and three configured, 0 and 1 are reused and 2 is created.
            if (i == additionalNPC.Count)
            {
                additionalNPC.Add(RunnerTemplates.Rival.Instantiate(mainRival.originalParent));
                additionalNPC[i].originalParent = mainRival.originalParent;
            }

            var start = playerPosition + Vector3.Forward * rules.Start;
            additionalNPC[i].Owner.SetActive(true);
            additionalNPC[i].Init(characterId, shoeId, mainRival.speed, GameManager.Instance.LevelNote.bpm, stepPerBeat, start);
            // Begins at the plain start distance; unlike the main rival's, this lead meets its
            // limits only at the first heel or miss.
            leads.Add(new RivalLead(additionalNPC[i], rules));
        }
    }

    private void OnAddStand(Vector3 position)
    {
        leads.ForEach(static lead => lead.OnHeelCollected());
        AimRivals();
    }

    private void OnMissItem(Collectable item)
    {
        // In the air she cannot help missing what lies on the ground.
        if (player!.currentState != State.Jump && item.HitChecker.CanHitWith(Constants.Tags.PLAYER))
        {
            // The item decides the step: heels and balls share one, diamonds have their own, and
            // anything else moves the lead by 0.
            leads.ForEach(lead => lead.OnMissed(item));
            AimRivals();
        }
    }

    /// <summary>
    /// Sets each rival's limit to the player's Z plus its lead, then asks whether all of them are
    /// level with her or behind. With her at 50 and rivals at 48 and 53 she is not first.
    /// </summary>
    private void AimRivals()
    {
        var isFirst = isActive;
        for (var i = 0; isActive && i < leads.Count; i++)
        {
            leads[i].Aim(PlayerZ);
            isFirst &= leads[i].IsBehind(PlayerZ);
        }

        // Once she is winning the last answer stands, so rivals who run on cannot change the
        // result.
        IsPlayerFirst = player!.IsWinning ? IsPlayerFirst : isFirst;
    }
}
