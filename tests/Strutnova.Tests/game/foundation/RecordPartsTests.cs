using Strutnova.Game.Foundation;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Tests;

public sealed class RecordPartsTests
{
    [Fact]
    public void AStarIsNeverLostAndAModeRewardIsPaidOnce()
    {
        var paid = new List<int>();
        var live = new LiveRecord(() => throw new InvalidOperationException("the record is there")) { Current = new UserData() };
        var songs = new SongHistory(live, paid.Add);

        songs.UpdateSongPlayed("s", 3);
        live.IsDirty = false;
        songs.UpdateSongPlayed("s", 2);
        Assert.Equal((3, false), (songs.GetSongPlayed("s")!.stars, live.IsDirty));

        songs.BattleCompleted("b", 9);
        songs.BattleCompleted("b", 9);
        songs.CatwalkChallengeCompleted("b", 4);
        Assert.Equal([9, 4], paid);
        Assert.True(songs.IsBattleClaimed("b") && songs.IsCatwalkChallengeClaimed("b"));

        // A song completed as a level counts as bought, without being unlocked.
        live.Current.userLevelData.completedSongs.Add("level");
        Assert.True(songs.IsBought("level") && !songs.IsBought("s"));
    }

    [Fact]
    public void ATriedOnItemIsNotKeptAndTheWardrobeFollowsWhatTheShopOffers()
    {
        // The week missions hear of each item added, so the rules need an application, but not the game.
        using var app = new TestApp();
        var shelf = new Shelf();
        var live = new LiveRecord(() => throw new InvalidOperationException("the record is there"));
        live.Current = new UserData();
        var items = new PlayerItems(live, () => shelf);
        var changes = 0;
        items.OnEquipmentChanged += () => changes++;
        items.SetDefaultItemForMC();
        items.CheckDefaultEquipments();
        items.AddItem(ItemType.Heels, "H2");
        items.AddEquipment(ItemType.Heels, "H2");

        // Trying heels on shows them, but leaves nothing to save and is forgotten at the next refresh.
        live.IsDirty = false;
        items.AddEquipment(ItemType.Heels, "H3");
        Assert.Equal(("H3", false, 2), (items.GetEquipment(ItemType.Heels)!.itemId, live.IsDirty, changes));
        items.RefreshEquipments();
        Assert.Equal("H2", items.GetEquipment("Heels")!.itemId);

        // Withdrawn heels give way to the default; the shop's new default character replaces the old one only on who wore it.
        shelf.Offered.Remove("H2");
        shelf.DefaultCharacter = "C2";
        items.RefreshEquipments();
        items.CheckDefaultEquipments();
        Assert.Equal(("H1", "C2"), (items.GetEquipment(ItemType.Heels)!.itemId, items.GetEquipment(ItemType.Characters)!.itemId));
        Assert.True(items.HasOwnItem(ItemType.Characters, "C1") && items.HasOwnItem(ItemType.Characters, "C2"));
        items.AddItem(ItemType.Characters, "C3");
        items.AddEquipment(ItemType.Characters, "C3");
        shelf.DefaultCharacter = "C4";
        items.CheckDefaultEquipments();
        Assert.Equal("C3", items.GetEquipment(ItemType.Characters)!.itemId);
    }

    private sealed class Shelf : IItemShelf
    {
        public string DefaultCharacter = "C1";

        public HashSet<string> Offered { get; } = ["C1", "C2", "C3", "C4", "H1", "H2"];

        public string GetDefaultCharacter() => DefaultCharacter;

        public string GetDefaultHeels() => "H1";

        public bool CheckAvailable(ItemType type, string? id) => id != null && Offered.Contains(id);
    }
}
