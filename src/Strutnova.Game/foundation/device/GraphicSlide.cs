namespace Strutnova.Game.Foundation;

/// <summary>
/// The switch between the three levels of graphics. Its look is the settings screen's; the levels live here, below everything that
/// draws by them, so the boot, the device profile and the scenery can name them.
/// </summary>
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

    public static T ParseEnum<T>(string value)
        where T : struct, Enum => Enum.Parse<T>(value, ignoreCase: true);

    public void SetState(STATE value)
    {
        state = value;
        visualState.Show(value.ToString());
        onValueChanged?.Invoke(value);
    }

    public void OnToggleClick(string name) => SetState(ParseEnum<STATE>(name));
}
