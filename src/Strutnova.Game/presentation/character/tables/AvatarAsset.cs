/*
 * Holds one list of icons per kind of item and finds a sprite by kind and id, giving null when the
 * kind, its list or the id is missing.
 */
using Strutnova.Game.Foundation;

namespace Strutnova.Game.Presentation;

/// <summary>The icon of every item in the shop.</summary>
public sealed class AvatarAsset : IItemIcons
{
    private static readonly PerLaunch<AvatarAsset> shipped = new(Wardrobe.NewAvatarAsset);

    public List<AvatarInfo>? heelAvatars = [];
    public List<AvatarInfo>? wingAvatars = [];
    public List<AvatarInfo>? characterAvatars = [];

    public enum AvatarType
    {
        Heel = 0,
        Character = 1,
        Wing = 2,
    }

    public static AvatarAsset Shipped => shipped.Value;

    public Sprite? GetSprite(ItemGameData.ItemType type, string? id) => GetAvatarInfos(type)?.Find(avatar => avatar.id == id)?.sprite;

    /// <summary>
    /// The cast goes by number, so AvatarType must keep the same values as ItemGameData.ItemType,
    /// or a kind would get another's icons.
    /// </summary>
    public List<AvatarInfo>? GetAvatarInfos(ItemGameData.ItemType type) => (AvatarType)type switch
    {
        AvatarType.Heel => heelAvatars,
        AvatarType.Character => characterAvatars,
        AvatarType.Wing => wingAvatars,
        _ => null,
    };

    public sealed class AvatarInfo
    {
        public string id = "";
        public Sprite? sprite;
    }
}
