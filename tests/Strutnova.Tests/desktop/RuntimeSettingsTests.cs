using System.Text.Json.Nodes;

namespace Strutnova.Tests;

public class RuntimeSettingsTests
{
    // The bench times the game in the workbench's own process, so its figures say nothing of the game's unless both ask the
    // runtime for the same compiling; and the game's first song runs unoptimised without these two.
    [Fact]
    public void TheGameAndTheBenchCompileAlike()
    {
        var game = CompilerSettings("Strutnova.Desktop");

        Assert.Equal("0", game.GetValueOrDefault("System.Runtime.TieredCompilation.CallCountingDelayMs"));
        Assert.Equal("false", game.GetValueOrDefault("System.Runtime.TieredCompilation.QuickJitForLoops"));
        Assert.Equal(game, CompilerSettings("Strutnova.Workbench"));
    }

    private static Dictionary<string, string> CompilerSettings(string program)
    {
        var file = Path.Combine(AppContext.BaseDirectory, $"{program}.runtimeconfig.json");
        var properties = JsonNode.Parse(File.ReadAllText(file))?["runtimeOptions"]?["configProperties"]?.AsObject() ?? [];
        return properties
            .Where(property => property.Key.StartsWith("System.Runtime.Tiered", StringComparison.Ordinal))
            .ToDictionary(property => property.Key, property => property.Value?.ToJsonString().Trim('"') ?? "");
    }
}
