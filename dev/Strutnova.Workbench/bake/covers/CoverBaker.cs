/*
 * Renders the pictures of CoverArt, plus its Record painting under the name "default", to square
 * PNG files. Bake keeps the covers whose exact name is listed, or the whole set when the list is
 * empty, and gives each painter a CoverCanvas on a fresh surface. Existing files of the same name
 * are overwritten.
 */
using SkiaSharp;

namespace Strutnova.Workbench.Music;

/// <summary>Paints a cover for each song, and one for songs that have none.</summary>
internal sealed class CoverBaker : IBaker
{
    public const string Folder = "SingerCover";

    private const int Pixels = 400;

    public string Group => "covers";

    public void Bake(string assetFolder, IReadOnlyList<string> names)
    {
        var folder = Directory.CreateDirectory(Path.Combine(assetFolder, Folder)).FullName;
        var covers = CoverArt.All.Select(cover => (cover.Name, cover.Paint)).Append((Name: "default", Paint: CoverArt.Record));
        foreach (var (name, paint) in covers.Where(cover => names.Count == 0 || names.Contains(cover.Name)))
        {
            using var surface = SKSurface.Create(new SKImageInfo(Pixels, Pixels));
            // 400 / 100 gives 4 pixels per unit. The scale affects only later drawing, so it has
            // to come before the painter runs.
            surface.Canvas.Scale(Pixels / CoverCanvas.Side);
            paint(new CoverCanvas(surface.Canvas));
            using var image = surface.Snapshot();
            using var png = image.Encode();
            File.WriteAllBytes(Path.Combine(folder, name + ".png"), png.ToArray());
        }
    }
}
