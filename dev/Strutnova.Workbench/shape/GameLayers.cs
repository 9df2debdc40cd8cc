namespace Strutnova.Workbench;

/// <summary>
/// The order in which the game is built, lowest first. A type may use its own layer and the ones below; a use of a higher one is
/// upward. The launcher, the two scenes, the screen table and the boot's screens at the root compose everything and sit on top; the
/// launch settings, which every layer may read, at the bottom. Above even the launcher lie the types that nothing in the game calls,
/// so that calling one is an upward use.
/// </summary>
internal static class GameLayers
{
    public static readonly string[] Folders =
        ["framework", "foundation", "widget_kit", "content", "run", "presentation", "ui", "features", "analytics_ads", "tools"];

    public const string Uncalled = "uncalled";

    private static readonly HashSet<string> Launcher =
    [
        "Strutnova.Game.GameLauncher", "Strutnova.Game.MainScene", "Strutnova.Game.GameplayScene", "Strutnova.Game.ScreenTable",
        "Strutnova.Game.PoolTable", "Strutnova.Game.TrackWiring", "Strutnova.Game.GameScreens",
    ];

    public static int Of(GameType type) => Launcher.Contains(type.Name) ? Folders.Length : type.Folder switch
    {
        "" => 0,
        Uncalled => Folders.Length + 1,
        var folder => Array.IndexOf(Folders, folder) is var rank and >= 0 ? rank : throw new InvalidOperationException($"{folder} has no layer."),
    };

    public static string NameOf(GameType type) => Launcher.Contains(type.Name) ? "launcher" : type.Folder.Length == 0 ? "framework" : type.Folder;

    public static bool IsUpward(TypeUse use) => Of(use.To) > Of(use.From);

    /// <summary>Each pair of types in which the first uses the second upward, with the files where it does.</summary>
    public static SortedDictionary<string, SortedSet<string>> UpwardPairs(GameAssembly game)
    {
        SortedDictionary<string, SortedSet<string>> pairs = new(StringComparer.Ordinal);
        foreach (var use in game.Uses.Where(IsUpward))
        {
            var key = $"{NameOf(use.From)} {use.From} -> {NameOf(use.To)} {use.To}";
            if (!pairs.TryGetValue(key, out var files))
            {
                pairs[key] = files = new SortedSet<string>(StringComparer.Ordinal);
            }

            files.Add(use.File);
        }

        return pairs;
    }
}
