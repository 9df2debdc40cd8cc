/*
 * Steps through a list of names with two arrow buttons, wrapping round at both ends. The owner
 * supplies the list through Show and learns of a step through Changed.
 */
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Tools;

/// <summary>Shows one of a list of names, with arrows to step through the others.</summary>
public sealed class OptionPicker : Behaviour
{
    public Action<int>? Changed;

    private IReadOnlyList<string> options = [];
    private Text label = null!;
    private int index;

    public static OptionPicker Build(string name)
    {
        var picker = new OptionPicker { label = Label.Plain().Heading(44).Flex() };
        return Row(
            RoundButton($"Previous{name}", Tone.Accent, () => picker.Step(-1), Icon.Back, Space.Touch),
            picker.label,
            RoundButton($"Next{name}", Tone.Accent, () => picker.Step(1), Icon.Next, Space.Touch)).Owner.Add(picker);
    }

    /// <summary>Raises no event.</summary>
    public void Show(IReadOnlyList<string> names, int selected)
    {
        (options, index) = (names, selected);
        // An index outside the list, or an empty list, shows a dash.
        label.Value = names.ElementAtOrDefault(selected) ?? "-";
    }

    private void Step(int by)
    {
        if (options.Count > 0)
        {
            // Adding the count keeps the sum from going negative: with 4 names, a step back from 0
            // gives (0 - 1 + 4) % 4 = 3.
            Show(options, (index + by + options.Count) % options.Count);
            // Raised after the move, so a handler can call Show to put the old choice back.
            Changed?.Invoke(index);
        }
    }
}
