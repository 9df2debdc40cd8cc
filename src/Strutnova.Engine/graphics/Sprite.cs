using System.Collections.Concurrent;

namespace Strutnova.Engine;

/// <summary>A part of a texture, in pixels from its top left corner.</summary>
public sealed class Sprite(Texture texture, Rect? area = null, string name = "")
{
    private static readonly ConcurrentDictionary<string, Sprite?> Loaded = new();

    public Texture Texture => texture;

    public Rect Area => area ?? new Rect(0, 0, texture.Width, texture.Height);

    /// <summary>Width over height.</summary>
    public float Aspect => Area.Width / Area.Height;

    public string Name => name;

    /// <summary>The shipped picture at a path under the asset folder, without its ".png"; null when there is none.</summary>
    public static Sprite? Load(string path)
    {
        var folder = Path.GetFullPath(App.Current.Options.AssetFolder);
        var file = Path.GetFullPath(Path.Join(folder, path.Replace('\0', '_') + ".png"));
        return file.StartsWith(Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? Loaded.GetOrAdd(file, Read)
            : null;
    }

    private static Sprite? Read(string file) =>
        File.Exists(file) && Texture.FromEncoded(File.ReadAllBytes(file)) is { } picture
            ? new Sprite(picture, name: Path.GetFileNameWithoutExtension(file))
            : null;
}
