/*
 * Picks the rival's character and heels at random, avoiding what the player wears where the
 * catalogue allows, and gives them to an NPC. The static settings come from the remote
 * configuration and the experiment, but the instance methods go by npc.Options. Init makes the
 * choices and must come before InitNPC, which hands them to npc.Init with a start ahead of the
 * player. Later, when the player puts on something the rival wears, a new choice is made and
 * announced through OnNPCChanged.
 */
using Strutnova.Game.Foundation;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.Run;

/// <summary>Decides whether a rival runs, where she starts, and what she wears: never what the player wears.</summary>
public sealed class NPCController : Behaviour
{
    /// <summary>Her heels' hue keeps this far from the player's, so that each can tell whose heels lie on the track.</summary>
    private const float HueDistance = 0.1f;

    private static readonly PerLaunch<NPCController> instance = new();
    private static readonly PerLaunch<Action?> npcChanged = new();
    private static readonly PerLaunch<bool> enableNpc = new();
    private static readonly PerLaunch<float> npcDistance = new();

    public IFigureWardrobe characterAsset = IFigureWardrobe.Current;
    /// <summary>
    /// Must be set before Init, which starts by reading its options.
    /// </summary>
    public NPC npc = null!;

    /// <summary>Null until a run has been built.</summary>
    public static NPCController Instance => instance.Value;

    public static Action? OnNPCChanged { get => npcChanged.Value; set => npcChanged.Value = value; }

    /// <summary>The configured value; the one in force is the developer tool's.</summary>
    public static bool EnableNPC { get => enableNpc.Value; set => enableNpc.Value = value; }

    /// <inheritdoc cref="EnableNPC"/>
    public static float NPCDistance { get => npcDistance.Value; set => npcDistance.Value = value; }

    public string CharacterId { get; private set; } = "";

    public string ShoeId { get; private set; } = "";

    public Vector3 NPCStartPosition { get; private set; }

    private static string PlayerCharacterId => Wearing.Equipped(ItemType.Characters) ?? Wearing.StarterCharacter;

    private static string PlayerShoeId => Wearing.Equipped(ItemType.Heels) ?? Wearing.StarterHeels;

    /// <summary>
    /// Overwrites both settings, so it has to come before ApplyWithABTest: called after it, a
    /// configured false would wipe out the experiment's true.
    /// </summary>
    public static void ApplyRemoteConfig(NewGameConfig config) => (EnableNPC, NPCDistance) = RaceRules.RivalOf(config);

    /// <summary>The experiment on the new gameplay brings the rival in; it never sends her away.</summary>
    public static void ApplyWithABTest(ExperimentAnswers answers) => EnableNPC |= answers.GameplayPlus;

    public void Init(Vector3 playerPosition)
    {
        // Set before the early return, so that Instance can be used in a run without a rival too.
        instance.Value = this;
        if (!npc.Options.EnableNPC)
        {
            npc.Owner.SetActive(false);
            return;
        }

        npc.Transform.SetParent(Transform);
        NPCStartPosition = playerPosition + Vector3.Forward * npc.Options.NPCDistance;
        // Both choices come before DressOtherRivals, which is passed the chosen ids.
        RandomCharacter();
        RandomHeels();
        var user = UserDataService.Instance;
        SubscribeUntilDestroyed(
            OnEquipmentChanged, handler => user.OnEquipmentChanged += handler, handler => user.OnEquipmentChanged -= handler);
        SubscribeUntilDestroyed(OnApplyEquipment, handler => user.OnApplyEquipment += handler, handler => user.OnApplyEquipment -= handler);
        if (npc.Options.EnableMultipleNPC)
        {
            GameManager.Instance.Surroundings.DressOtherRivals(PlayerShoeId, ShoeId, PlayerCharacterId, CharacterId);
        }
    }

    public void InitNPC(float speed, int bpm, float stepPerBeat, Vector3 playerPosition)
    {
        if (npc.Options.EnableNPC)
        {
            npc.Owner.SetActive(true);
            // Worked out afresh from the position passed now: a player at z 2 and a distance of 6
            // put her at z 8.
            NPCStartPosition = playerPosition + Vector3.Forward * npc.Options.NPCDistance;
            npc.Init(CharacterId, ShoeId, speed, bpm, stepPerBeat, NPCStartPosition);
        }
    }

    /// <summary>
    /// Chooses the id only; the figure changes when RefreshNPC or InitNPC passes it on.
    /// </summary>
    public void RandomCharacter()
    {
        if (npc.Options.EnableNPC)
        {
            CharacterId = Candidates(ItemType.Characters, PlayerCharacterId, CharacterId)[0];
        }
    }

    public void RandomHeels()
    {
        if (npc.Options.EnableNPC)
        {
            var candidates = Candidates(ItemType.Heels, PlayerShoeId, ShoeId);
            var playerColor = characterAsset.GetShoeInfoById(PlayerShoeId)?.color ?? Color.White;
            // Takes the first of the shuffled heels that have a known colour outside the player's
            // hue range. If none qualifies, candidates[0] is used, so a close hue can still occur.
            ShoeId = candidates.Find(id => characterAsset.GetShoeInfoById(id) is { } shoe
                && !Hues.IsColorInThreshold(shoe.color, playerColor, HueDistance)) ?? candidates[0];
        }
    }

    public void RefreshNPC() => npc.Refresh(CharacterId, ShoeId);

    /// <summary>Shuffled, and never empty: from a small catalogue she may repeat herself, and at worst copy the player.</summary>
    private static List<string> Candidates(ItemType type, string playerId, string previousId)
    {
        // ToList makes a separate list, so removing and shuffling leave the catalogue's own order
        // alone.
        var ids = GameItemDatabase.Instance.GetItemsWithType(type)!.Select(item => item.data.id).Where(id => id != playerId).ToList();
        // With a, b and c in the catalogue, the player in a and b worn before, only c is left.
        // With just a and b, b stays, as removing it would leave nothing but the player's own.
        if (ids.Count > 1)
        {
            ids.Remove(previousId);
        }

        Rng.Run.Shuffle(ids);
        return ids.Count > 0 ? ids : [playerId];
    }

    private void OnEquipmentChanged()
    {
        // Both comparisons are made before any new choice, and only the item that clashes is
        // replaced. One refresh then covers both.
        var (sharesCharacter, sharesHeels) = (PlayerCharacterId == CharacterId, PlayerShoeId == ShoeId);
        if (sharesCharacter)
        {
            RandomCharacter();
        }

        if (sharesHeels)
        {
            RandomHeels();
        }

        if (sharesCharacter || sharesHeels)
        {
            RefreshNPC();
            OnNPCChanged?.Invoke();
        }
    }

    private void OnApplyEquipment() => npc.playerCharacter.CombineMeshes();
}
