using System.Globalization;

namespace Strutnova.Workbench;

/// <summary>The gallery's command line. A name picks every page that starts with it.</summary>
/// <param name="AsWindow">Draws the pictures as the window does on this machine, with its cheaper edges, rather than the best.</param>
internal sealed record GalleryOptions(string Folder, IReadOnlyList<string> Names, float Scale, bool Timed, bool AsWindow = false)
{
    /// <summary>Null when the arguments make no sense.</summary>
    public static GalleryOptions? Parse(ReadOnlySpan<string> args) => args switch
    {
        ["--out", var folder, .. var rest] => Continue(new GalleryOptions(folder, [], Scale: 1, Timed: false), rest),
        _ => null,
    };

    private static GalleryOptions? Continue(GalleryOptions options, ReadOnlySpan<string> args) => args switch
    {
        [] => options,
        ["--time", .. var rest] => Continue(options with { Timed = true }, rest),
        ["--as-window", .. var rest] => Continue(options with { AsWindow = true }, rest),
        ["--scale", var text, .. var rest] when float.TryParse(text, CultureInfo.InvariantCulture, out var scale) && scale > 0 =>
            Continue(options with { Scale = scale }, rest),
        [var name, .. var rest] when !name.StartsWith('-') => Continue(options with { Names = [.. options.Names, name] }, rest),
        _ => null,
    };
}
