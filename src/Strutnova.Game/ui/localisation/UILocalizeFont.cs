namespace Strutnova.Game.UI;

/// <summary>Keeps the label on its object in the font that the selected language is set in.</summary>
public sealed class UILocalizeFont : Behaviour
{
    public FontType fontType = FontType.MEDIUM;

    /// <summary>The weights of a language's font set.</summary>
    public enum FontType
    {
        LIGHT,
        MEDIUM,
        BOLD,
    }

    protected override void OnEnable()
    {
        Refresh();
        Subscribe<Localization.OnLocalizeNotification>(Refresh, handler => Localization.onLocalize += handler, handler => Localization.onLocalize -= handler);
    }

    private void Refresh()
    {
        var asset = ConfigManager.Exists ? ConfigManager.Instance.GetConfig<LocalizationAsset>(ConfigName.CONFIG_Localization) : null;
        if (asset?.GetFontByLanguage() is not { } fonts || Get<Text>() is not { } target)
        {
            return;
        }

        var arabicFont = Localization.language == "Arabic" && GameManager.Instance != null ? GameManager.Instance.arabicFont : null;
        target.Font = arabicFont ?? fontType switch
        {
            FontType.LIGHT => fonts.fontLight,
            FontType.BOLD => fonts.fontBold,
            _ => fonts.fontNormal,
        };
    }
}
