namespace Strutnova.Game.WidgetKit;

/// <summary>One button of <see cref="SettingLanguage"/>.</summary>
public sealed class SettingLanguageButton : Component
{
    public Button button = null!;
    public Image image = null!;
    public Text text = null!;

    /// <summary>Gives the button its selected or its unselected look.</summary>
    public Action<bool>? ShowSelected;
}
