/*
 * Saves the saga map's pictures as PNG files in a folder of their own. Pictures lists them with
 * their sizes, and In finds most of them by reflection, so a new property in one of the sets
 * becomes a file without a change here.
 */
using System.Reflection;
using SkiaSharp;

namespace Strutnova.Workbench;

/// <summary>Draws the saga map's grounds, sights, podiums and postcards.</summary>
internal sealed class SagaBaker : IBaker
{
    public string Group => "saga";

    public void Bake(string assetFolder, IReadOnlyList<string> names)
    {
        var folder = Directory.CreateDirectory(Path.Combine(assetFolder, "saga")).FullName;
        // An empty list of names means all pictures.
        foreach (var (name, art, size, scale) in Pictures().Where(picture => names.Count == 0 || names.Contains(picture.Name)))
        {
            IconBaker.Save(Path.Combine(folder, name + ".png"), art, size, scale);
        }
    }

    private static IEnumerable<(string Name, IconArt Art, SKSize Size, float Scale)> Pictures() =>
    [
        // Enlarged before they are inked, which leaves them a finer line than an icon's.
        .. In(typeof(SagaSights)).Select(sight => (sight.Name, new IconArt().With(sight.Art, 140, 140, 2.8f), new SKSize(280, 280), 1.5f)),
        .. In(typeof(SagaPostcards)).Select(card => (card.Name, new IconArt().With(card.Art, 150, 150, 3), new SKSize(300, 300), 2f)),
        .. In(typeof(SagaPodiums)).Select(podium => (podium.Name, new IconArt().With(podium.Art, 64, 64, 1.28f), new SKSize(128, 128), 2f)),
        .. In(typeof(SagaGrounds)).Select(ground => (ground.Name, ground.Art, SagaGrounds.Tile, 3f)),
        ("Clouds", SagaGrounds.Clouds(), new SKSize(270, 80), 4),
    ];

    /// <summary>
    /// The property's name becomes the file's name, and each public static property must be an
    /// IconArt or the cast fails. Tile is a field and Clouds a method, so neither is found here,
    /// and the clouds are listed by hand.
    /// </summary>
    private static IEnumerable<(string Name, IconArt Art)> In(Type set) =>
        set.GetProperties(BindingFlags.Public | BindingFlags.Static).Select(property => (property.Name, (IconArt)property.GetValue(null)!));
}
