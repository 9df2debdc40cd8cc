/*
 * Lays out the panel of the A/B tests and holds the widgets that the editing methods fill. Build
 * makes the object first, because the tree is put together from its fields, then connects the
 * pickers, and last adds the object to the panel's owner. The panel has no tests to show until
 * Init is called.
 */
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.Tools.ToolWidgets;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Tools;

public sealed partial class GM_ABTest
{
    /// <summary>
    /// Sets the number of rows and, with one more for option -1, of option buttons: 6 gives 6 rows
    /// and 7 buttons, from -1 to 5.
    /// </summary>
    private const int MostOptions = 6;

    private readonly Color focusOn = Palette.Confirm;
    private readonly Color focusOff = Palette.PaperEdge;
    /// <summary>
    /// Filled by OptionButton as Build runs, from option -1 upwards. RefreshOpsBtn relies on that
    /// order to find a button's option.
    /// </summary>
    private readonly List<(Button Button, Image Face)> btnOps = [];
    private readonly List<GM_InputData> fields = [.. Enumerable.Range(0, MostOptions).Select(GM_InputData.Build)];
    private readonly OptionPicker abName = OptionPicker.Build("Test");
    private readonly OptionPicker state = OptionPicker.Build("State");
    private readonly Text txtPercentUser = Label.Plain().Heading(48);
    private readonly Text listTitle = Label.Plain().Small();

    public static GM_ABTest Build()
    {
        var panel = new GM_ABTest();
        (panel.abName.Changed, panel.state.Changed) = (panel.OnAbChange, panel.OnStateChange);
        return Panel("Experiments", panel.OnBackBtnClick,
            Scroll(Column(
                Section("Test", panel.abName, panel.state, Line("Share of players", panel.txtPercentUser)),
                Section("Forced option", Row(Space.XS, [.. Enumerable.Range(-1, MostOptions + 1).Select(panel.OptionButton)])),
                Section("Options",
                [
                    Row(
                        ListButton("Payloads", panel.OnListData_Click),
                        ListButton("Names", panel.OnListEvent_Click),
                        ListButton("Weights", panel.OnListPercent_Click)),
                    panel.listTitle,
                    .. panel.fields.Select(row => (Element)row),
                ]))),
            Command("Apply and quit", Tone.Confirm, panel.OnApply_Click, Icon.Check),
            Row(
                Command("Apply as new", Tone.Primary, panel.OnApplyAndClear_Click, Icon.Warning),
                Command("Use remote", Tone.Diamond, panel.OnReloadFireBase, Icon.Globe))).Owner.Add(panel);
    }

    private static ChunkyButton ListButton(string caption, Action onClick) =>
        SmallButton(caption, Tone.Accent, onClick, Caption(Label.Plain(caption), Tone.Accent, 40)).Tall(Space.Touch).Flex();

    /// <summary>
    /// The button starts hidden, and RefreshOpsBtn shows it when the chosen test has enough
    /// weights.
    /// </summary>
    private Element OptionButton(int option)
    {
        var face = Box(focusOff, 30).Sized(Space.Touch, Space.Touch).With(Label.Plain($"{option}").Heading(48).Around(Anchor.Center));
        var button = Pressable($"Option{option}", () => OnBtnFocusOp_Click(option), face).Hidden();
        // The face is kept beside its button because the focus is shown by the colour of the face.
        btnOps.Add((button, face));
        return button;
    }
}
