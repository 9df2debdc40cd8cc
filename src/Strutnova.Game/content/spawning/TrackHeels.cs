using Strutnova.Game.Foundation;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.Content;

/// <summary>
/// The heels and balls on the track, the rivals' too, whose looks follow what the player and the rivals wear.
/// </summary>
public sealed class TrackHeels(ITrackObjects objects)
{
    private readonly List<Collectable> activeHeels = [];
    private readonly List<ItemBase> activeNPCHeels = [];
    private readonly Dictionary<string, List<ItemBase>> activeAdditionalNPCHeels = [];
    private string? currentHeelDefine;
    private string? currentNPCHeelDefine;

    /// <summary>The rival's heels in a race of one rival.</summary>
    public List<ItemBase> RivalHeelsOnTrack => activeNPCHeels;

    /// <summary>Every heel and ball on the track.</summary>
    public IReadOnlyList<Collectable> All => activeHeels;

    private static string RivalHeelsId => TrackPorts.Rivals!.RivalHeels;

    private static string? EquippedHeels => UserDataService.Instance.GetEquipment(ItemType.Heels)?.itemId;

    /// <summary>The looks chosen stay, since they follow the player's record and not the track.</summary>
    public void Reset()
    {
        activeHeels.Clear();
        activeNPCHeels.Clear();
        activeAdditionalNPCHeels.Clear();
    }

    /// <summary>Once spawning starts the player's pick-ups wear her own heels, unless she has none.</summary>
    public void TakeEquipped() => currentHeelDefine = EquippedHeels ?? currentHeelDefine;

    public void Track(Collectable heel) => activeHeels.Add(heel);

    /// <summary>Lists a heel put out for a rival; the rival of a race of one is also listed on her own.</summary>
    public void TrackForRival(string rivalId, Collectable heel)
    {
        activeAdditionalNPCHeels.TryAdd(rivalId, []);
        activeAdditionalNPCHeels[rivalId].Add(heel);
    }

    public void TrackForFirstRival(Collectable heel) => activeNPCHeels.Add(heel);

    public List<ItemBase> RivalHeelsOf(string id) => activeAdditionalNPCHeels.GetValueOrDefault(id) ?? activeNPCHeels;

    /// <summary>Drops a heel that went back to its pool from every list it is on.</summary>
    public void Forget(ItemBase item)
    {
        if (item is Collectable heel && activeHeels.Remove(heel))
        {
            activeNPCHeels.Remove(heel);
            foreach (var taker in heel.HitChecker.HitableObjects)
            {
                activeAdditionalNPCHeels.GetValueOrDefault(taker)?.Remove(heel);
            }
        }
    }

    public void ChangeCurrentHeels(string id)
    {
        if (id != currentHeelDefine)
        {
            currentHeelDefine = id;
            activeHeels.FindAll(heel => !heel.IsForRival).ForEach(RenewPlayerHeel);
        }
    }

    public void UpdateCurrentHeels(string id) => activeHeels.ForEach(heel => (heel as Heels)?.InitRenderer(id));

    public void OnEquipmentChanged()
    {
        if (EquippedHeels is { } equipped && equipped != currentHeelDefine)
        {
            currentHeelDefine = equipped;

            // The rival never wears the player's heels, or their pick-ups could not be told apart.
            if (TrackPorts.Options.EnableNPC && RivalHeelsId == currentHeelDefine)
            {
                TrackPorts.Rivals!.RandomHeels();
            }

            currentNPCHeelDefine = RivalHeelsId;
            GenerateNewNPCHeels();
        }
    }

    public void OnNPCChanged()
    {
        if (RivalHeelsId != currentNPCHeelDefine)
        {
            currentNPCHeelDefine = RivalHeelsId;
            GenerateNewNPCHeels();
        }
    }

    private void GenerateNewNPCHeels()
    {
        activeHeels.FindAll(heel => heel.IsForRival).ForEach(heel => heel.DoDestroy());
        activeHeels.FindAll(heel => !heel.IsForRival).ForEach(RenewPlayerHeel);
    }

    private void RenewPlayerHeel(Collectable old)
    {
        // A replacement would drop to the ground, and its jump pad would not know of it.
        if (old.IsAirItem())
        {
            (old as Heels)?.InitRenderer(CodePools.CurrentHeelsId(TrackPorts.Options));
        }
        else if (old.CanCollect && objects.Take(Constants.ObjectDefine.HEEL, info: null) is Collectable heel)
        {
            objects.Watch(heel);
            heel.Clone(old);
            heel.Lane = old.Lane;
            heel.Transform.Position = old.Transform.Position;
            old.DoDestroy();
        }
    }
}
