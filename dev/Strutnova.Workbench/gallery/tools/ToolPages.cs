namespace Strutnova.Workbench;

/// <summary>The developer's panels, a frame of each cinematic, and the crowd run.</summary>
internal sealed class ToolPages : IGallerySection
{
    private const string OneTest = """
        { "allABTests": [{ "abName": "AB_REMAKE", "state": "FOCUS", "listOptName": ["plain", "named"], "listOptData": ["0", "1"],
                           "percentOpt": [50, 50], "percentUser": 20, "focusOpIdx": 1 }] }
        """;

    public IEnumerable<GalleryPage> Pages =>
    [
        Page("menu", 0),
        Page("overrides", 0, "Overrides"),
        Page("experiments", 0, "Experiments"),
        Page("native-ads", 0, "Native ads"),
        Page("green-screen", 0, "Creative", "Green screen"),
        Page("crowd-panel", 0, "Creative", "Crowd run", "MC_F3"),
        Page("crowd", 4, "Creative", "Crowd run", "Run"),
        Page("samples", 0, "Samples", "Spreadsheet", "Level file", "Ragdoll"),
        Page("cast", 0, "Ending", "Cast"),
        Page("cinematic-controls", 0, "Rivals"),
        Page("cinematic-ending", 5.2f, "Ending", "Play"),
        Page("cinematic-rivals", 5.5f, "Rivals", "Play"),
        Page("cinematic-duet", 5, "Duet", "Play"),
        Page("cinematic-finale", 5, "Finale", "Play"),
    ];

    private static GalleryPage Page(string name, float seconds, params string[] taps) => new($"tool-{name}", photographer =>
    {
        using var game = TestGame.Boot(new GameSetup { Remote = OneTest });
        game.OpenTool(taps);
        game.Run(seconds);
        photographer.Take();
    });
}
