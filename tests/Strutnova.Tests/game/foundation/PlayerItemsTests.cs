namespace Strutnova.Tests;

public sealed class PlayerItemsTests
{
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
