/*
 * Shows one of three panels at a time: the menu, the crowd run or the green screen. Template
 * builds all of them in one layer, and ShowOnly switches between them. The camera setting is kept
 * in DevTool's config, from which the label is read again after each change.
 */
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Tools;

/// <summary>The panel for recording footage: it opens the crowd run and the green screen, and switches the start camera's move.</summary>
public sealed class CreativeTool : Behaviour
{
    public static readonly Template<CreativeTool> Template = new(() =>
    {
        var tool = Layer("CreativeTool").Owner.Add<CreativeTool>();
        return tool.With(
            tool.button = Popup("CAPTURE_TOOLS", tool.OnClose,
                PushButton("OpenCrowdRun", Tone.Accent, tool.OnOpenNPCRun, Icon.Person, "CAPTURE_CROWD"),
                PushButton("OpenGreenScreen", Tone.Accent, tool.OnOpenGreenScreen, Icon.Graphics, "CAPTURE_GREEN_SCREEN"),
                PushButton("CreativeCameraMove", Tone.Paper, tool.ToggleCreativeCamera,
                    Icon.Camera, tool.endingBoyText = Caption(Label.Plain(), Tone.Paper))).Owner,
            tool.npcRunTool = CreativeNPCRunTool.Build().Hidden().Owner,
            tool.greenScreenTool = GreenScreenTool.Build(tool.OnClose).Hidden().Owner);
    });

    /// <summary>
    /// The owner of the whole menu popup, not of a single button.
    /// </summary>
    public SceneObject button = null!;
    public SceneObject npcRunTool = null!;
    public SceneObject greenScreenTool = null!;
    /// <summary>
    /// Shows the state of the creative camera's move.
    /// </summary>
    public Text endingBoyText = null!;

    public void OnOpenNPCRun() => ShowOnly(npcRunTool);

    public void OnOpenGreenScreen() => ShowOnly(greenScreenTool);

    public void OnClose() => Owner.SetActive(false);

    public void ToggleCreativeCamera()
    {
        // Flips the flag in place, so CreateDefaultConfig has to return the very config that Save
        // writes.
        DevTool.CreateDefaultConfig().useCreativeCamera2 ^= true;
        DevTool.Save();
        UpdateLabel();
    }

    internal static string OnOrOff(bool on) => on ? "ON" : "OFF";

    protected override void OnEnable()
    {
        // Each opening starts at the menu, whichever panel was showing before.
        ShowOnly(button);
        UpdateLabel();
    }

    /// <summary>
    /// Expects one of the three panels; with another object, all three would be hidden.
    /// </summary>
    private void ShowOnly(SceneObject panel)
    {
        foreach (var part in (SceneObject[])[button, npcRunTool, greenScreenTool])
        {
            part.SetActive(part == panel);
        }
    }

    private void UpdateLabel() =>
        endingBoyText.Value = "Creative Camera Move: " + OnOrOff(DevTool.CreateDefaultConfig().useCreativeCamera2);
}
