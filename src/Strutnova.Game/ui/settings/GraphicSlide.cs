/*
 * Lets the player choose one of three graphics levels with a row of tabs. A tap passes the tab's
 * name to OnToggleClick, which parses it into a STATE; SetState stores it, repaints the tabs and
 * then tells the listener.
 */
using static Strutnova.Game.UI.Widgets;

namespace Strutnova.Game.UI;

/// <summary>The switch between the three levels of graphics.</summary>
public sealed class GraphicSlide : Behaviour
{
    public STATE state;
    public LookSwitcher visualState = null!;
    public Action<STATE>? onValueChanged;

    public enum STATE
    {
        low,
        medium,
        high,
    }

    /// <param name="options">Receives the three buttons.</param>
    public static GraphicSlide Build(List<Button> options)
    {
        var slide = TabBar().Owner.Add<GraphicSlide>();
        // The enum's names tie everything together: "low" is the button's name, the name of its
        // look and, as GRAPHICS_LOW, its text key. Renaming a member therefore needs a new text as
        // well.
        var faces = Enum.GetNames<STATE>().ToDictionary(name => name, name => TabFace("GRAPHICS_" + name.ToUpperInvariant()));
        slide.visualState = slide.Owner.Add<LookSwitcher>();
        foreach (var (name, face) in faces)
        {
            options.Add(Pressable(name, () => slide.OnToggleClick(name), face).Flex().Grow().Also(button => button.Silent = true));
            slide.With(options[^1]).visualState.Add(name, () => faces.Values.ToList().ForEach(other => PaintTab(other, other == face)));
        }

        return slide;
    }

    public static T ParseEnum<T>(string value)
        where T : struct, Enum => Enum.Parse<T>(value, ignoreCase: true);

    /// <summary>
    /// Does not compare with the old state, so setting the same value again still calls the
    /// listener.
    /// </summary>
    public void SetState(STATE value)
    {
        state = value;
        visualState.Show(value.ToString());
        onValueChanged?.Invoke(value);
    }

    public void OnToggleClick(string name) => SetState(ParseEnum<STATE>(name));
}
