using Strutnova.Game.Foundation;

namespace Strutnova.Game.WidgetKit;

/// <summary>Fills the label on its object from a localisation key, and again whenever the language changes.</summary>
public sealed class UILocalize : Behaviour, ILocalizedLabel
{
    /// <summary>When empty, the label's own text is taken as the key.</summary>
    public string key = "";

    /// <summary>Shown when the table has no text for the key.</summary>
    public string defaultText = "";
    public bool isBold;
    public bool toUpper;

    private bool hasStarted;

    /// <summary>Gives the label another caption.</summary>
    public void Show(string newKey, string newDefaultText)
    {
        (key, defaultText) = (newKey, newDefaultText);
        OnLocalize();
    }

    public void OnLocalize()
    {
        if (Get<Text>() is not { } label)
        {
            return;
        }

        key = key.Length > 0 ? key : label.Value;
        if (Localization.Get(key, defaultText, isBold, toUpper) is { Length: > 0 } text)
        {
            label.Value = text;
        }
    }

    /// <summary>Plain and rich labels are one component here, so both are filled the same way.</summary>
    public void OnTMPLocalize() => OnLocalize();

    /// <summary>For screens that have just switched the label's look.</summary>
    public void OnVSChange() => OnLocalize();

    protected override void OnEnable()
    {
        if (hasStarted)
        {
            OnVSChange();
        }
    }

    protected override void OnFirstFrame()
    {
        hasStarted = true;
        OnVSChange();
    }
}
