/*
 * Builds the two asset tables from the same catalogues, so an item's record and its avatar carry
 * the same id. Both cover models and partners alike.
 */
namespace Strutnova.Game.Presentation;

/// <summary>Fills the asset tables from the designs.</summary>
internal static class Wardrobe
{
    /// <summary>
    /// A lazy query, walked afresh at each use, with models ahead of partners.
    /// </summary>
    public static IEnumerable<CharacterDesign> Everyone => Cast.Models.Concat(Cast.Partners);

    public static CharacterAsset NewCharacterAsset() => new()
    {
        characters = [.. Everyone.Select(design => design.ToRecord())],
        accessories = [.. Everyone.SelectMany(design => design.Accessories)],
        shoes = [.. ShoeCollection.All.Select(design => design.ToRecord())],
        wings = [.. WingCollection.All.Select(design => design.ToRecord())],
    };

    public static AvatarAsset NewAvatarAsset() => new()
    {
        heelAvatars = Avatars(ShoeCollection.All),
        wingAvatars = Avatars(WingCollection.All),
        characterAvatars = Avatars(Everyone),
    };

    /// <summary>
    /// Loads each sprite while the list is being built, from the path that the item derives from
    /// its id.
    /// </summary>
    private static List<AvatarAsset.AvatarInfo> Avatars(IEnumerable<WardrobeItem> items) =>
        [.. items.Select(item => new AvatarAsset.AvatarInfo { id = item.Id, sprite = Sprite.Load(item.IconPath) })];
}
