namespace Strutnova.Engine;

/// <summary>A field that takes what is typed while it has the focus. A press on it gives the focus; a press elsewhere ends it.</summary>
public class TextInput : Control
{
    private const float BlinkSeconds = 0.5f;

    private static readonly PerLaunch<TextInput?> focused = new(() => null);

    private string value = "";
    private float blink;

    public Text Label { get; set; } = null!;

    /// <summary>Shown while the field is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>A child of the label that marks where the next character goes.</summary>
    public Graphic? Caret { get; set; }

    public Action<string>? Changed { get; set; }

    /// <summary>Raised by the Enter key.</summary>
    public Action<string>? Submitted { get; set; }

    /// <summary>Raised whenever the field loses the focus.</summary>
    public Action<string>? EditEnded { get; set; }

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool MultiLine { get; set; }

    public bool Masked { get; set; }

    public bool HasFocus => focused.Value == this;

    public string Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetSilently(value);
            if (this.value != before)
            {
                Changed?.Invoke(this.value);
            }
        }
    }

    /// <summary>Shows a stored value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(string? text)
    {
        text ??= "";
        value = CharacterLimit > 0 && text.Length > CharacterLimit ? text[..CharacterLimit] : text;
        Label.Rich = false;
        Label.Value = Masked ? new string('•', value.Length) : value;
        Placeholder?.Enabled = value.Length == 0;
        blink = 0;
    }

    public void Focus()
    {
        if (!HasFocus)
        {
            focused.Value?.Unfocus();
            (focused.Value, blink) = (this, 0);
        }
    }

    public void Unfocus()
    {
        if (HasFocus)
        {
            focused.Value = null;
            EditEnded?.Invoke(value);
        }
    }

    protected internal override void OnPress(PointerEvent pointer) => Focus();

    protected override void OnDisable() => Unfocus();

    protected override void OnFrame()
    {
        if (Input.Touches is [{ Phase: TouchPhase.Began }, ..] && !IsPressed && blink > 0)
        {
            Unfocus();
        }

        foreach (var character in Input.TypedText)
        {
            Type(character);
        }

        blink += Clock.UnscaledDelta;
        Caret?.Enabled = HasFocus && blink % (2 * BlinkSeconds) < BlinkSeconds;
        if (HasFocus)
        {
            Caret?.Transform.LocalPosition = new Vector3(Label.EndPoint, 0);
        }
    }

    private void Type(char character)
    {
        if (!HasFocus)
        {
            return;
        }

        if (character == Input.Backspace)
        {
            Value = value[..Math.Max(0, value.Length - 1)];
        }
        else if (character == '\n' && !MultiLine)
        {
            Unfocus();
            Submitted?.Invoke(value);
        }
        else if (character == '\n' || !char.IsControl(character))
        {
            Value += character;
        }
    }
}
