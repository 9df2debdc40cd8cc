using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;

namespace Strutnova.Game.Presentation;

/// <summary>Every character, accessory, pair of heels and pair of wings, each found by its id.</summary>
public sealed class CharacterAsset : IShoeTable, IFigureWardrobe, IItemLooks
{
    private static readonly PerLaunch<CharacterAsset> shipped = new(Wardrobe.NewCharacterAsset);

    public List<CharacterAssetInfo> characters = [];
    public List<AccessoryInfo> accessories = [];
    public List<ShoesInfo> shoes = [];
    public List<WingsInfo> wings = [];

    /// <summary>The game's own table. Its models are only built when they are first shown.</summary>
    public static CharacterAsset Shipped => shipped.Value;

    public CharacterAssetInfo? GetAssetInfoById(string? id) => Find(characters, id, static record => record.id);

    public AccessoryInfo? GetAccessoryInfoById(string? id) => Find(accessories, id, static record => record.id);

    public ShoesInfo? GetShoeInfoById(string? id) => Find(shoes, id, static record => record.id);

    public WingsInfo? GetWingsInfoByID(string? id) => Find(wings, id, static record => record.id);

    string? IFigureWardrobe.RigOf(string? characterId) => GetAssetInfoById(characterId)?.rendererId;

    IFigureLook IFigureWardrobe.NewModel(string characterId, Transform parent) =>
        GetAssetInfoById(characterId)!.GetCharacterRenderer()!.Instantiate(parent);

    bool IItemLooks.HasModel(ItemGameData.ItemType type, string? id) => type switch
    {
        ItemGameData.ItemType.Characters => GetAssetInfoById(id) != null,
        ItemGameData.ItemType.Heels => GetShoeInfoById(id) != null,
        _ => GetWingsInfoByID(id) != null,
    };

    // A plain loop, because every heel that appears on the track asks for its colour.
    private static T? Find<T>(List<T> records, string? id, Func<T, string> idOf)
        where T : class
    {
        if (!string.IsNullOrEmpty(id))
        {
            foreach (var record in records)
            {
                if (idOf(record) == id)
                {
                    return record;
                }
            }
        }

        return null;
    }
}
