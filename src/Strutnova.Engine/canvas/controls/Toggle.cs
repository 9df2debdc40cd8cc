namespace Strutnova.Engine;

/// <summary>A button that is on or off; in a <see cref="ToggleGroup"/>, one choice of several.</summary>
public class Toggle : Button
{
    private bool isOn;

    public Action<bool>? Changed { get; set; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Shows a stored value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(bool on) => Set(on, notify: false);

    protected override void OnClick()
    {
        if (!isOn || Group == null || Group.AllowSwitchOff)
        {
            IsOn = !isOn;
        }

        base.OnClick();
    }

    protected override void OnDestroy() => Group = null;

    private void Set(bool on, bool notify)
    {
        if (isOn == on)
        {
            return;
        }

        isOn = on;
        if (on)
        {
            Group?.Members.FindAll(other => other != this).ForEach(other => other.Set(false, notify));
        }

        if (notify)
        {
            Changed?.Invoke(on);
        }
    }
}
