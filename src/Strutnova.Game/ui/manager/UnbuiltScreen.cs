using static Strutnova.Game.UI.Widgets;

namespace Strutnova.Game.UI;

/// <summary>Holds the place of a screen that is still to be built, and lets the game go on past it.</summary>
public class UnbuiltScreen : GUIBase // TODO(#15): delete with its last subclass
{
    private object? data;

    public override bool Show(params object?[] parameter)
    {
        data = parameter.FirstOrDefault();
        return base.Show(parameter);
    }

    public override void OnBackKeyAndroid() => Hide();

    protected static Template<T> StandIn<T>(Action<object?>? onClose = null)
        where T : UnbuiltScreen, new() => ScreenOf<T>(screen =>
    [
        Popup(Label.Plain(typeof(T).Name), () =>
        {
            screen.Hide();
            onClose?.Invoke(screen.data);
        }, Picture(Icon.Wrench, 240)),
    ]);
}
