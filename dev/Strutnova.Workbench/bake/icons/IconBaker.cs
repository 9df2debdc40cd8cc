/*
 * Turns the icon sets, ten digits and a logo into transparent PNG files in the "icons" folder.
 * Bake walks the pictures that Pictures yields, drops those not asked for (an empty list keeps
 * all), and has Save paint each at its own size and zoom. Names double as file names, so renaming
 * a property in a set renames its file.
 */
using System.Reflection;
using SkiaSharp;
using Strutnova.Game.WidgetKit;
using static Strutnova.Workbench.Outlines;

namespace Strutnova.Workbench;

/// <summary>Draws every <see cref="Icon"/>, the score's digits and the loading screen's logo.</summary>
internal sealed class IconBaker : IBaker
{
    private const int IconPixels = 256;
    private const float Grid = 100;

    private static readonly Type[] Sets = [typeof(SignIcons), typeof(PrizeIcons), typeof(PlaceIcons), typeof(SettingIcons)];

    public string Group => "icons";

    public void Bake(string assetFolder, IReadOnlyList<string> names)
    {
        var folder = Directory.CreateDirectory(Path.Combine(assetFolder, "icons")).FullName;
        foreach (var (name, art, size, zoom) in Pictures().Where(picture => names.Count == 0 || names.Contains(picture.Name)))
        {
            Save(Path.Combine(folder, name + ".png"), art, size, zoom * IconPixels / Grid);
        }
    }

    private static IEnumerable<(string Name, IconArt IconArt, SKSize Size, float Zoom)> Pictures()
    {
        // Only public static properties are found, which lets a set keep private helper shapes.
        // Each public one must return an IconArt, or the cast below fails.
        foreach (var property in Sets.SelectMany(set => set.GetProperties(BindingFlags.Public | BindingFlags.Static)))
        {
            yield return (property.Name, (IconArt)property.GetValue(null)!, new SKSize(Grid, Grid), 1);
        }

        for (var digit = 0; digit < 10; digit++)
        {
            yield return ($"Digit{digit}", new IconArt().Part(Slanted($"{digit}", 38, 49, 104), Hue.Gold), new SKSize(76, Grid), 1);
        }

        // The logo has its own grid of 320 by 180 and a zoom of 1.5, so one unit becomes 3.84
        // pixels instead of 2.56.
        var logo = new IconArt()
            .With(PrizeIcons.Star, 288, 30, 0.56f, 14)
            .Part(Slanted("STRUT", 146, 58, 84), Hue.White)
            .Part(Slanted("NOVA", 168, 134, 100), Hue.Gold)
            .Part(Twinkle(20, 122, 13), Hue.Cyan);
        yield return ("Logo", logo, new SKSize(320, 180), 1.5f);
    }

    /// <summary>
    /// The letters are centred on the origin first, so the skew leaves their middle in place: a
    /// point 50 above it moves 7 to the right, one 50 below 7 to the left. Only then do they go to
    /// (x, y).
    /// </summary>
    private static SKPath Slanted(string text, float x, float y, float size) =>
        Letters(text, 0, 0, size).Grown(1.2f).Mapped(SKMatrix.CreateSkew(-0.14f, 0)).Moved(x, y);

    internal static void Save(string path, IconArt art, SKSize size, float scale)
    {
        // The casts drop fractions: a digit 76 units wide at 2.56 comes out 194 pixels wide.
        using var drawn = new SKBitmap((int)(size.Width * scale), (int)(size.Height * scale), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(drawn);
        canvas.Clear();
        canvas.Scale(scale);
        art.Paint(canvas);
        using var data = drawn.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }
}
