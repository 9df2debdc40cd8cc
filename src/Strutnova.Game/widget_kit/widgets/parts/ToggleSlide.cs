namespace Strutnova.Game.WidgetKit;

/// <summary>A switch.</summary>
public sealed class ToggleSlide : Behaviour
{
    /// <summary>Look 1 is on, look 0 off.</summary>
    public LookSwitcher visualState = null!;

    public Action<bool>? onValueChanged;

    /// <summary>Setting it shows the state and raises no event.</summary>
    public bool isOn
    {
        get => visualState.Index == 1;
        set => visualState.Show(value ? 1 : 0);
    }

    public void SetState(bool on)
    {
        isOn = on;
        onValueChanged?.Invoke(on);
    }

    public void OnToggleClick() => SetState(!isOn);
}
