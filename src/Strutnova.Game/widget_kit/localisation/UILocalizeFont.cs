using Strutnova.Game.Foundation;

namespace Strutnova.Game.WidgetKit;

/// <summary>Keeps the label on its object in the font that the selected language is set in.</summary>
public sealed class UILocalizeFont : Behaviour
{
    private static readonly PerLaunch<Func<Font?>?> arabicFont = new();

    public FontType fontType = FontType.MEDIUM;

    /// <summary>The font that Arabic is shown in, when the game has one; the game fills this in at start-up.</summary>
    public static Func<Font?>? ArabicFont
    {
        get => arabicFont.Value;
        set => arabicFont.Value = value;
    }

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

        var arabic = Localization.language == "Arabic" ? ArabicFont?.Invoke() : null;
        target.Font = arabic ?? fontType switch
        {
            FontType.LIGHT => fonts.fontLight,
            FontType.BOLD => fonts.fontBold,
            _ => fonts.fontNormal,
        };
    }
}
