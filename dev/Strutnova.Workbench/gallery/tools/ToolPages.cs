/*
 * Photographs the developer's panels and the samples, one booted game to a page. Page follows a
 * path of taps through the tool, and Hardware shows a display that is switched on in the scene.
 */
using Strutnova.Game.Foundation;

namespace Strutnova.Workbench;

/// <summary>The developer's panels, and the samples.</summary>
internal sealed class ToolPages : IGallerySection
{
    /// <summary>
    /// Gives the panels one experiment with two options, so that there is an entry to show.
    /// </summary>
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
        new("tool-hardware", Hardware),
    ];

    /// <summary>The score of this machine over the level, which a developer turns on in the scene.</summary>
    private static void Hardware(Photographer photographer)
    {
        using var game = TestGame.Boot();
        HardwareInfo.Instance.SetDebuggable(true);
        game.Run(seconds: 1);
        photographer.Take();
    }

    /// <summary>
    /// The taps lead from the menu inwards; without any, the picture is of the menu itself.
    /// </summary>
    private static GalleryPage Page(string name, params string[] taps) => new($"tool-{name}", photographer =>
    {
        using var game = TestGame.Boot(new GameSetup { Remote = OneTest });
        game.OpenTool(taps);
        photographer.Take();
    });
}
