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

    /// <summary>The types that the launcher reaches through some chain of uses: those that the game calls.</summary>
    public static HashSet<GameType> Reached(GameAssembly game)
    {
        var usesOf = game.Uses.ToLookup(use => use.From, use => use.To);
        var reached = new HashSet<GameType>(game.Types.Where(type => type.Name == "Strutnova.Game.GameLauncher"));
        for (var next = reached.ToList(); next.Count > 0;)
        {
            next = [.. next.SelectMany(type => usesOf[type]).Where(reached.Add)];
        }

        return reached;
    }

    /// <summary>The types kept apart as called by nothing that the launcher reaches all the same.</summary>
    public static IEnumerable<GameType> LiveUncalled(GameAssembly game) =>
        Reached(game).Where(type => type.Folder == Uncalled).OrderBy(type => type.Name, StringComparer.Ordinal);

    /// <summary>
    /// The namespace that a file's folder asks for: the game's own at its root, and under it one for each layer, which its own folders
    /// may divide further. A type kept apart as uncalled keeps the namespace of the layer it came from. A namespace outside the game's
    /// own is the name of a library that the game carries, and follows no folder.
    /// </summary>
    public static bool NamespaceFollowsFolder(string file, string space)
    {
        if (!space.StartsWith(Root, StringComparison.Ordinal) || (space.Length > Root.Length && space[Root.Length] != '.'))
        {
            return true;
        }

        var folders = file.Split('/')[..^1];
        if (folders is [Uncalled, .. var rest])
        {
            folders = rest;
        }

        if (folders.Length == 0)
        {
            return space == Root;
        }

        var layer = $"{Root}.{LayerNamespaces.GetValueOrDefault(folders[0], "")}";
        return space == layer || space.StartsWith($"{layer}.", StringComparison.Ordinal);
    }

    private const string Root = "Strutnova.Game";

    private static readonly Dictionary<string, string> LayerNamespaces = new()
    {
        ["framework"] = "Framework",
        ["foundation"] = "Foundation",
        ["widget_kit"] = "WidgetKit",
        ["content"] = "Content",
        ["run"] = "Run",
        ["presentation"] = "Presentation",
        ["ui"] = "UI",
        ["features"] = "Features",
        ["analytics_ads"] = "AnalyticsAds",
        ["tools"] = "Tools",
    };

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
