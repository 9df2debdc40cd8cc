/*
 * Lays out the developer menu and assembles the canvas that holds it and the other panels. Build
 * makes the switched-off object, and OnCreate later runs BuildPanels through a Template. Building
 * has a side effect on which the rest of the class relies: the panel fields are assigned inside
 * the argument lists.
 */
using Strutnova.Game.UI;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.Tools.ToolWidgets;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Tools;

public sealed partial class GMTool
{
    /// <summary>
    /// Ten above the loading layer, so that the tool can also be used over a loading screen.
    /// </summary>
    private const int SortingOrder = GUIManager.GUILayer.LOADING + 10;

    /// <summary>The tool's object, switched off. Its panels are only built when it is first switched on.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject(nameof(GMTool)).SetActive(false);
        root.KeepAcrossScenes();
        return root.Add<GMTool>().Owner;
    }

    /// <summary>
    /// The order matters: a later child is drawn over an earlier one. CloseUppermostPanel lists the
    /// same panels in reverse, so a panel added or moved here must be moved there too.
    /// </summary>
    private SceneObject BuildPanels() => Canvas.Create("DeveloperTool", SortingOrder).With(
        mainUI = BuildMenu().Owner,
        devTool = DevTool.Build(),
        gmABTest = GM_ABTest.Build(),
        nativeAdsTool = NativeAdsTool.Build(),
        simpleLogViewer = LogConsole.BuildPanel("Songs"),
        reporter = LogConsole.Build()).Owner;

    /// <summary>
    /// The toggle and the device field get their values from Init on each Show. The copy button
    /// reads the field when pressed, not when built.
    /// </summary>
    private RectTransform BuildMenu() => Panel("Developer tool", OnCloseUIClicked,
        Scroll(Column(
            Section("Panels",
                Pair(
                    Command("Overrides", Tone.Confirm, OnShowDevToolClicked, Icon.Wrench),
                    Command("Experiments", Tone.Accent, OnShowABTestClicked, Icon.Flag)),
                Pair(
                    Command("Native ads", Tone.Accent, OnShowNativeAdsClicked, Icon.Video),
                    Command("Creative", Tone.Accent, OnShowCreativeToolClicked, Icon.Camera)),
                Pair(
                    Command("Set level", Tone.Accent, OnShowSetLevelLayout, Icon.Map),
                    Command("Samples", Tone.Accent, () => OpenScene(Samples.SamplesScene.Name), Icon.Document))),
            Section("Cinematics",
                Pair(
                    Command("Ending", Tone.Primary, OpenCinematic, Icon.Heart),
                    Command("Rivals", Tone.Primary, OpenCinematic1, Icon.Battle)),
                Pair(
                    Command("Dance-off", Tone.Primary, OpenCinematic2, Icon.Note),
                    Command("Finale", Tone.Primary, OpenCinematic3, Icon.Crown))),
            Section("Log and device",
                Command("Log viewer", Tone.Diamond, ShowLogViewer, Icon.Search),
                SwitchLine("Open the log with the tool", out toggleShowLogViewerWhenStart),
                Row(
                    deviceIDText = Field("DeviceId", ""),
                    RoundButton("CopyId", Tone.Diamond, () => Device.Clipboard = deviceIDText.Value, Icon.Document, Space.Touch))))));

    /// <summary>
    /// Equal widths keep the two columns aligned from one pair to the next.
    /// </summary>
    private static RectTransform Pair(ChunkyButton left, ChunkyButton right) => Row(left.Wide(420), right.Wide(420));
}
