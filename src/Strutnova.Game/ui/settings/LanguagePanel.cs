/*
 * Builds the list of languages as a popup around an empty column. The column is both shown in the
 * popup and handed to SettingLanguage as the parent for its entries, along with the template they
 * are made from.
 */
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

/// <summary>The look of the list of languages, which opens over the settings.</summary>
public static class LanguagePanel
{
    /// <summary>
    /// ShowSelected captures this entry's own tick and face, so each entry repaints only itself:
    /// selected, it has the tick and a border of 8 in the confirm colour, otherwise no tick and a
    /// border of 4.
    /// </summary>
    private static readonly Template<SettingLanguageButton> Entry = new(() =>
    {
        var (name, tick) = (Label.Plain().Heading(54).Leading(), Picture(Icon.Done, 84));
        var button = PushButton("Language", Tone.Paper, null, Icon.Globe, name, tick);
        return button.Owner.Add(new SettingLanguageButton
        {
            button = button,
            image = button.Face!,
            text = name,
            ShowSelected = selected => (tick.Enabled, button.Face!.Border, button.Face.BorderColor) =
                (selected, selected ? 8 : 4, selected ? Palette.Confirm : Palette.Well),
        });
    });

    public static SettingLanguage Build(Action onBack)
    {
        var list = Column();
        return Popup(Label.Key("LANGUAGE", upper: true), onBack, list).Named("Languages")
            .Owner.Add(new SettingLanguage { buttonTemplate = Entry, parent = list });
    }
}
