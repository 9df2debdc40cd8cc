namespace Strutnova.Workbench;

/// <summary>The developer's panels, and the samples.</summary>
internal sealed class ToolPages : IGallerySection
{
    private const string OneTest = """
        { "allABTests": [{ "abName": "AB_REMAKE", "state": "FOCUS", "listOptName": ["plain", "named"], "listOptData": ["0", "1"],
                           "percentOpt": [50, 50], "percentUser": 20, "focusOpIdx": 1 }] }
        """;

    public IEnumerable<GalleryPage> Pages =>
    [
        Page("menu"),
        Page("overrides", "Overrides"),
        Page("experiments", "Experiments"),
        Page("native-ads", "Native ads"),
        Page("samples", "Samples", "Spreadsheet", "Level file", "Ragdoll"),
    ];

    private static GalleryPage Page(string name, params string[] taps) => new($"tool-{name}", photographer =>
    {
        using var game = TestGame.Boot(new GameSetup { Remote = OneTest });
        game.OpenTool(taps);
        photographer.Take();
    });
}
