/*
 * Edits two settings in DevTool's config: whether the green screen is on, and its colour. Both
 * handlers save at once, and OnEnable fills the widgets from the config each time the panel opens.
 */
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Tools;

/// <summary>Switches the plain backdrop for keying, and sets its colour. The theme applies both when the next run is built.</summary>
public sealed class GreenScreenTool : Behaviour
{
    private const string DefaultGreen = "#18cf00";

    public Text greenScreenText = null!;
    public TextInput colorInput = null!;
    public Image colorImage = null!;

    private static DevTool.SaveConfig Record => DevTool.CreateDefaultConfig();

    public static GreenScreenTool Build(Action onClose)
    {
        var tool = new GreenScreenTool();
        var popup = Popup("CAPTURE_GREEN_SCREEN", onClose,
            PushButton("GreenScreen", Tone.Paper, tool.ToggleGreenScreen, tool.greenScreenText = Caption(Label.Plain(), Tone.Paper)),
            Row(tool.colorInput = Field("KeyColour", "CAPTURE_COLOUR"), tool.colorImage = Box(Color.White, 36).Sized(180, 116)),
            Label.Key("CAPTURE_NEXT_RUN").Small());
        // The handler paints colorImage, so it is attached once that exists.
        tool.colorInput.Changed = tool.OnInputColorChanged;
        return popup.Owner.Add(tool);
    }

    public void ToggleGreenScreen()
    {
        Record.enableGreenScreen ^= true;
        DevTool.Save();
        UpdateLabel();
    }

    /// <summary>
    /// Text that is no colour yet, such as a half-typed one, leaves the stored colour and the
    /// swatch alone. The text itself is stored, so the field later shows it as it was typed.
    /// </summary>
    public void OnInputColorChanged(string text)
    {
        if (Color.TryParse(text, out var color))
        {
            (Record.greenScreenColor, colorImage.Color) = (text, color);
            DevTool.Save();
        }
    }

    protected override void OnEnable()
    {
        UpdateLabel();
        // A stored colour that cannot be read gives way to the default in the config; the next
        // DevTool.Save writes it.
        if (!Color.TryParse(Record.greenScreenColor, out var color))
        {
            (Record.greenScreenColor, color) = (DefaultGreen, Color.Hex(DefaultGreen));
        }

        colorInput.SetSilently(Record.greenScreenColor);
        colorImage.Color = color;
    }

    private void UpdateLabel() => greenScreenText.Value = "Green Screen: " + CreativeTool.OnOrOff(Record.enableGreenScreen);
}
