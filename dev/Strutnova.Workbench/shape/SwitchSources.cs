namespace Strutnova.Workbench;

/// <summary>
/// The three places a rule asks how it is switched: the developer tool's overrides, the A/B test controllers, and the remote
/// configuration. A read is an instruction outside the source that loads a field of one of its types, or calls one of their getters
/// or methods, for a value that is not itself one of its types: so <c>config.newGameConfig.enableNPC</c> is one read, not two.
/// </summary>
internal static class SwitchSources
{
    private static readonly string[] DeveloperTool = ["Tools.GMTool", "Tools.DevTool", "Foundation.DeveloperOverrides", "Foundation.OverrideRecord"];

    private static readonly string[] Experiments =
    [
        "Foundation.ABTestManagerBase", "Foundation.ABRemakeController", "Foundation.ABRemakeSonglist", "Foundation.ABBeachBall",
        "Foundation.ABNewGameController", "Foundation.ABTestChecker", "AnalyticsAds.ABBannerAds", "Features.ABTryShoeController",
    ];

    private const string RemoteFolder = "foundation/remote/";

    public static readonly (string Name, Func<GameType, bool> Holds)[] All =
    [
        ("developer_tool", type => DeveloperTool.Contains(type.ShortName)),
        ("ab_tests", type => Experiments.Contains(type.ShortName)),
        ("remote_config", type => type.Files.Count > 0 && type.Files.All(file => file.StartsWith(RemoteFolder, StringComparison.Ordinal))),
    ];

    public static IEnumerable<TypeUse> Reads(GameAssembly game, Func<GameType, bool> holds) =>
        game.Uses.Where(use => use.Kind == UseKind.Reads && holds(use.To) && !holds(use.From) && !use.Yields.Any(holds));
}
