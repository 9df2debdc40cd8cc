/*
 * Builds one row of index label, text field and paste button, hidden until it is needed. Init then
 * gives the field its text and its change handler.
 */
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Tools;

/// <summary>One row of the experiment panel's list.</summary>
public sealed class GM_InputData : Behaviour
{
    public TextInput field = null!;
    public Button btnPaste = null!;

    public static GM_InputData Build(int index)
    {
        var row = new GM_InputData { field = Field($"Entry{index}", "") };
        row.btnPaste = RoundButton("Paste", Tone.Diamond, () => row.field.Value = Device.Clipboard, Icon.Document, Space.Touch);
        return Row(Label.Plain($"{index}").Heading(44).Wide(Space.L), row.field, row.btnPaste).Hidden().Owner.Add(row);
    }

    public void Init(string text, Action<string> onChange)
    {
        // Set silently, because on a repeated Init the previous handler is still attached here.
        field.SetSilently(text);
        field.Changed = onChange;
        btnPaste.Owner.SetActive(false);
    }
}
