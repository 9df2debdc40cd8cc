using Strutnova.Game.Content;
using Strutnova.Game.Foundation;

namespace Strutnova.Game.Presentation;

/// <summary>Every character, accessory, pair of heels and pair of wings, each found by its id.</summary>
public sealed class CharacterAsset : IShoeTable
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
