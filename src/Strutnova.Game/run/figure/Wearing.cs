using Strutnova.Game.Foundation;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.Run;

/// <summary>The ids of what the user has on.</summary>
public static class Wearing
{
    public const string StarterCharacter = "MC_F1";
    public const string StarterHeels = "Heels_1";

    public static string? Equipped(ItemType type) => UserDataService.Instance.GetEquipment(type)?.itemId;

    /// <summary>The equipped item, provided that the user owns it and the catalogue still offers it.</summary>
    public static string? Wearable(ItemType type)
    {
        if (Equipped(type) is not { } id)
        {
            return null;
        }

        var catalogue = GameItemDatabase.Instance;
        var isOffered = type == ItemType.Wings ? catalogue.CheckWingsAvailable(type, id) : catalogue.CheckAvailable(type, id);
        return isOffered && UserDataService.Instance.HasOwnItem(type, id) ? id : null;
    }
}
