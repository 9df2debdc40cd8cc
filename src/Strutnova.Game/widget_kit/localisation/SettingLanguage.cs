/*
 * Builds the buttons once, on the first frame, and marks the language in use. A press on another
 * one loads that language, moves the mark and only then raises OnLanguageChanged.
 */
using Strutnova.Game.Foundation;

namespace Strutnova.Game.WidgetKit;

/// <summary>The language list of the settings screen: one button for each column of the localisation table.</summary>
public sealed class SettingLanguage : Behaviour
{
    public Template<SettingLanguageButton> buttonTemplate = null!;
    public Transform parent = null!;

    private SettingLanguageButton? current;

    public event Action? OnLanguageChanged;

    protected override void OnFirstFrame()
    {
        foreach (var language in Localization.knownLanguages ?? [])
        {
            var entry = buttonTemplate.Instantiate(parent);
            entry.Owner.Name = "Btn-Language | " + language;
            entry.text.Value = language;
            entry.Owner.SetActive(true);
            SubscribeUntilDestroyed<Button, Action>(
                entry.button, () => Choose(entry, language), static (button, click) => button.Clicked += click, static (button, click) => button.Clicked -= click);
            // Every button is given its unselected look here, because Mark clears only the one
            // marked before.
            entry.ShowSelected?.Invoke(false);
            if (language == Localization.language)
            {
                Mark(entry);
            }
        }
    }

    private void Choose(SettingLanguageButton entry, string language)
    {
        // Pressing the language already in use neither reloads it nor raises the event.
        if (language != Localization.language)
        {
            Localization.LoadAndSelect(language);
            Mark(entry);
            OnLanguageChanged?.Invoke();
        }
    }

    private void Mark(SettingLanguageButton entry)
    {
        // There is no current button until the first mark, for instance when the selected language
        // isn't among the known ones.
        current?.ShowSelected?.Invoke(false);
        current = entry;
        entry.ShowSelected?.Invoke(true);
    }
}
