/*
 * Stages each chosen item in an app of its own, photographs it with one shared studio, and saves
 * what CutoutBorder makes of the picture as a PNG at the item's icon path. The app reads its
 * assets from the very folder that is being baked, so what an earlier bake wrote there shows in
 * the photographs.
 */
using Strutnova.Game.Presentation;

namespace Strutnova.Workbench;

/// <summary>Photographs every character, pair of heels and pair of wings for the shop. Bake the faces first.</summary>
internal sealed class ItemIconBaker : IBaker
{
    private const int PhotoPixels = 1024;

    public string Group => "items";

    public void Bake(string assetFolder, IReadOnlyList<string> names)
    {
        using var studio = new Studio();
        WardrobeItem[] items = [.. Wardrobe.Everyone, .. ShoeCollection.All, .. WingCollection.All];
        foreach (var item in items.Where(item => names.Count == 0 || names.Contains(item.Id)))
        {
            using var app = new TestApp(options => options with { AssetFolder = assetFolder });
            // Each helper puts the item on the stage as well as returning the camera, so it must
            // come after the app is made and before it runs. The list holds three kinds of item,
            // which leaves wings for the last case.
            var camera = item switch
            {
                CharacterDesign => Portrait(item.Id),
                ShoeDesign => Pair(item.Id),
                _ => Wings(item.Id),
            };
            app.Run(seconds: 0.3f);
            var path = Path.Combine(assetFolder, item.IconPath + ".png");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, CutoutBorder.From(studio.Cutout(camera, PhotoPixels, PhotoPixels), isPortrait: item is CharacterDesign));
        }
    }

    private static Camera Portrait(string id)
    {
        FigureStage.Stand(id, Vector3.Zero, facing: 190);
        // Aims just below the mouth, which is at 1.603.
        return FigureStage.Frame(new Vector3(0, 1.55f, 0), height: 1.2f);
    }

    private static Camera Pair(string id)
    {
        FigureStage.Shoes(id, Vector3.Zero);
        return FigureStage.Frame(new Vector3(0, 0.125f, 0), height: 0.42f, pitch: 14);
    }

    private static Camera Wings(string id)
    {
        CharacterAsset.Shipped.GetWingsInfoByID(id)!.prefab.Instantiate();
        return FigureStage.Frame(new Vector3(0, 0.25f, 0), height: 8);
    }
}
