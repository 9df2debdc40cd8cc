/*
 * Pairs the two colours that IconArt blends from the top to the bottom of a layer, and holds the
 * shared palette from which the icons pick. A mark in one flat colour is simply a Hue with both
 * ends equal.
 */
using SkiaSharp;

namespace Strutnova.Workbench;

/// <summary>The paint of one part of an icon: light at the top, deep at the bottom.</summary>
internal readonly record struct Hue(SKColor Light, SKColor Deep)
{
    public static readonly Hue White = Of("#FFFFFF", "#E9E0FA");
    public static readonly Hue Pink = Of("#FF8FC2", "#F52F86");
    public static readonly Hue Red = Of("#FF7B86", "#EE2D55");
    public static readonly Hue Gold = Of("#FFE873", "#FFA315");
    public static readonly Hue Orange = Of("#FFB35C", "#FF6A2B");
    public static readonly Hue Green = Of("#7BF0AE", "#1FB866");
    public static readonly Hue Cyan = Of("#A5F0FF", "#1FB4F2");
    public static readonly Hue Blue = Of("#6CB8FF", "#3A6CF4");
    public static readonly Hue Violet = Of("#AE96FF", "#6A48F5");
    public static readonly Hue Night = Of("#5B4896", "#35235F");
    public static readonly Hue Steel = Of("#E6E1F7", "#A79CCB");
    public static readonly Hue Wood = Of("#E0925A", "#A8552E");

    /// <summary>
    /// The palette fields above call this while the type is being initialised, so a colour there
    /// that does not parse makes the first use of the palette fail.
    /// </summary>
    public static Hue Of(string light, string deep) => new(SKColor.Parse(light), SKColor.Parse(deep));
}
