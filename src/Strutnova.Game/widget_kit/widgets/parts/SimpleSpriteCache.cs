namespace Strutnova.Game.WidgetKit;

/// <summary>Finds shipped pictures by file name. The name alone is the key, so it must be unique across folders.</summary>
public static class SimpleSpriteCache
{
    private static readonly PerLaunch<Dictionary<string, Sprite>> spriteCache = new(() => []);

    public static Sprite? GetSpriteFromResources(string? fileName, string folder)
    {
        if (string.IsNullOrEmpty(fileName))
        {
            return null;
        }

        if (!spriteCache.Value.TryGetValue(fileName, out var sprite)
            && (sprite = Sprite.Load($"{folder}/{Path.GetFileNameWithoutExtension(fileName)}")) is not null)
        {
            spriteCache.Value[fileName] = sprite;
        }

        return sprite;
    }

    public static Sprite? GetSpriteFromResources(string? fileName, string folder, string defaultFileName) =>
        GetSpriteFromResources(fileName, folder) ?? GetSpriteFromResources(defaultFileName, folder);
}
