namespace Strutnova.Tests;

/// <summary>
/// A run is handed its options where it is built, and its parts take them from the run or from whoever sets them up for it. A part
/// that asks the whole game for the options in force instead would not see a run built with options of its own, so the check reads
/// the game as the layer test does and fails on such a read.
/// </summary>
public sealed class OptionsReadTests
{
    // The run and its parts in the layers above: the track, the runners, the world and the HUD, the screens that lead into a run
    // and follow it, the race, the heel trial, the tutorial song, the screens shown over a run, and the track's wiring.
    private static readonly string[] RunParts =
    [
        "run/", "content/", "presentation/", "features/flow/", "features/battle/", "features/tryon/", "features/onboarding/",
        "features/rewards/screens/", "ui/run/", "TrackWiring.cs",
    ];

    private static (string Name, string[] Getters, Func<string, bool> Allowed) RunSection => OptionsReads.All.Single(entry => entry.Name == "RunOptions");

    [Fact]
    public void NothingReadsEitherSectionInForceWhereItShouldBeHandedThem()
    {
        // A part of a run, a menu, a service or a feature that asks for itself would not see the options handed to it.
        var reads = OptionsReads.All
            .SelectMany(section => OptionsReads.Reads(LayerTests.Shared.Value, section.Getters, section.Allowed))
            .Select(read => (read.File, Line: $"  {read.File}: {read.From} reads {read.To}.{read.Member}"))
            .Distinct()
            .ToList();
        var ofARun = reads.Where(read => RunParts.Any(part => read.File.StartsWith(part, StringComparison.Ordinal))).ToList();
        Assert.True(reads.Count == 0,
            (ofARun.Count > 0 ? "A part of a run reads the options in force: take them from the run (GameManager.Options), or from whatever sets the part up.\n" : "")
            + $"The options in force are read where they should be handed (by the run, the screen or the source):\n{string.Join('\n', reads.Select(read => read.Line))}");
    }

    [Fact]
    public void AReadOfTheOptionsInForceIsSeenWhereverItIs()
    {
        // The scene, the source that a run is built on and the developer's tool may read them, so these are the reads that a part
        // of a run would make too.
        var game = LayerTests.Shared.Value;
        var (_, getters, _) = RunSection;
        foreach (var file in new[] { "GameplayScene.Surroundings.cs", "foundation/options/IRunOptionsSource.cs", "tools/overrides/GMTool.Queries.cs" })
        {
            Assert.Contains(game.Uses, use => use.File == file && getters.Contains($"{use.To.ShortName}.{use.Member}"));
        }
    }

    [Theory]
    [InlineData("RunOptions", "GameplayScene.Surroundings.cs", true)]
    [InlineData("RunOptions", "run/control/RunBuilder.cs", true)]
    [InlineData("RunOptions", "content/layout/LevelBuilder.cs", true)]
    [InlineData("RunOptions", "tools/menu/GMTool.cs", true)]
    [InlineData("RunOptions", "foundation/options/GameOptions.cs", true)]
    [InlineData("RunOptions", "run/player/Player.cs", false)]
    [InlineData("RunOptions", "MainScene.cs", false)]
    [InlineData("MenuOptions", "MainScene.cs", true)]
    [InlineData("MenuOptions", "foundation/options/MenuOptions.cs", true)]
    [InlineData("MenuOptions", "ui/home/GamePlayUI_2.cs", false)]
    public void TheOptionsInForceAreReadOnlyWhereARunOrTheMenusAreBuilt(string section, string file, bool allowed) =>
        Assert.Equal(allowed, OptionsReads.All.Single(entry => entry.Name == section).Allowed(file));
}
