namespace Strutnova.Workbench;

/// <summary>
/// Where the options in force are read. A run is handed its options where it is built, and its parts take them from it; the menus
/// the same with theirs. So each section in force is read only by the resolver and by the few places that build on it: for the
/// run's, the scene that builds a run, its builder and the level's layout, and the developer's tool, which refreshes them; for the
/// menus', the launcher's files at the root of the game. A read anywhere else is a part asking the whole game for its switches.
/// </summary>
internal static class OptionsReads
{
    private const string Resolver = "foundation/options/";

    public static readonly (string Name, string[] Getters, Func<string, bool> Allowed)[] All =
    [
        ("RunOptions", ["Foundation.RunOptions.get_Current", "Foundation.GameOptions.get_RunInForce", "Foundation.GameOptions.get_Current"],
            file => file.StartsWith(Resolver, StringComparison.Ordinal)
                || file.StartsWith("tools/", StringComparison.Ordinal)
                || file.StartsWith("GameplayScene", StringComparison.Ordinal)
                || file is "run/control/RunBuilder.cs" or "content/layout/LevelBuilder.cs"),
        ("MenuOptions", ["Foundation.MenuOptions.get_Current", "Foundation.GameOptions.get_MenuInForce", "Foundation.GameOptions.get_Current"],
            file => file.StartsWith(Resolver, StringComparison.Ordinal) || !file.Contains('/')),
    ];

    /// <summary>Each read of a section in force outside the places allowed to read it.</summary>
    public static IEnumerable<TypeUse> Reads(GameAssembly game, string[] getters, Func<string, bool> allowed) =>
        game.Uses.Where(use => use.Kind == UseKind.Reads && getters.Contains($"{use.To.ShortName}.{use.Member}") && !allowed(use.File));
}
