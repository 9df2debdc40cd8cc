namespace Strutnova.Game.Foundation;

/// <summary>Every text the player reads, by key, in the selected language.</summary>
public static class Localization
{
    public const string DefaultLanguage = "English";

    private const string LanguageKey = "Language";
    private const string ResourceFolder = "tables/";

    private static readonly PerLaunch<LocalizationTable> table = new(() => new LocalizationTable());
    private static readonly PerLaunch<Selection> selection = new(() => new Selection());

    public delegate void OnLocalizeNotification();

    /// <summary>Raised after a table is loaded and after a language is selected.</summary>
    public static OnLocalizeNotification? onLocalize { get => State.onLocalize; set => State.onLocalize = value; }

    public static bool localizationHasBeenSet => State.localizationHasBeenSet;

    public static string language
    {
        get
        {
            if (State.mLanguage.Length == 0)
            {
                State.mLanguage = Preferences.GetString(LanguageKey, DefaultLanguage);
                LoadAndSelect(State.mLanguage);
            }

            return State.mLanguage;
        }
    }

    /// <summary>The table's languages in its own order; null without a table.</summary>
    public static string[]? knownLanguages
    {
        get
        {
            if (!localizationHasBeenSet)
            {
                LoadDictionary(Preferences.GetString(LanguageKey, DefaultLanguage));
            }

            return Table.mLanguages;
        }
    }

    private static LocalizationTable Table => table.Value;

    private static Selection State => selection.Value;

    /// <summary>Reads a table in place of the loaded one, or into it; false, with nothing changed, when it has no languages.</summary>
    public static bool Load(byte[]? bytes, bool merge = false, char separated = '\t')
    {
        if (bytes == null || !Table.Read(bytes, merge, separated))
        {
            return false;
        }

        State.mSeparated = separated;
        State.localizationHasBeenSet = true;
        if (State.mLanguage.Length == 0)
        {
            State.mLanguage = Preferences.GetString(LanguageKey, Table.mLanguages![0]);
        }

        State.mLanguageIndex = Array.IndexOf(Table.mLanguages!, State.mLanguage);

        // A listener that loads a table itself must not be told again from inside its own call.
        if (!State.mMerging)
        {
            State.mMerging = true;
            Log.Guard(() => onLocalize?.Invoke());
            State.mMerging = false;
        }

        return true;
    }

    /// <summary>Selects a language. For one that the table lacks it answers false and selects English.</summary>
    public static bool LoadAndSelect(string? value)
    {
        if (string.IsNullOrEmpty(value))
        {
            Preferences.DeleteKey(LanguageKey);
            return false;
        }

        if (Table.IsEmpty && !LoadDictionary(value))
        {
            return false;
        }

        if (SelectLanguage(value) || Table.IsSingleLanguage)
        {
            return true;
        }

        SelectLanguage(DefaultLanguage);
        return false;
    }

    /// <summary>The text of a key; the key itself when the table lacks it, and empty for no key or no table.</summary>
    public static string Get(string? key, bool isBold = false, bool toUpper = false)
    {
        if (string.IsNullOrEmpty(key))
        {
            return "";
        }

        if (knownLanguages is not { } languages)
        {
            Log.Warning("No localization data present");
            return "";
        }

        if (State.mLanguageIndex < 0 && (State.mLanguageIndex = Array.IndexOf(languages, language)) < 0)
        {
            Log.Warning("Language not found: " + language);
            (State.mLanguageIndex, State.mLanguage) = (0, languages[0]);
        }

        var text = Table.Find(key, State.mLanguageIndex) ?? key;
        return toUpper ? text.ToUpperInvariant() : text;
    }

    /// <summary>The text of a key, or <paramref name="defaultValue"/> when the table has none.</summary>
    public static string Get(string? key, string? defaultValue, bool isBold = false, bool toUpper = false)
    {
        var text = Get(key, isBold, toUpper);
        return (text.Length == 0 || text == key) && !string.IsNullOrEmpty(defaultValue) ? defaultValue : text;
    }

    /// <summary>The text of a key with placeholders filled from pairs of placeholder and value; a success when all were there.</summary>
    public static string Get(out bool isSuccess, string? key, bool isBold, bool toUpper, params string[]? parameters)
    {
        var text = Get(key, isBold, toUpper);
        isSuccess = text.Length > 0;
        for (var i = 0; i + 1 < parameters?.Length; i += 2)
        {
            isSuccess &= text.Contains(parameters[i]);
            text = text.Replace(parameters[i], parameters[i + 1]);
        }

        return text;
    }

    /// <summary>Loads the shipped table, or failing that a file of "key = text" lines named after the language.</summary>
    private static bool LoadDictionary(string value)
    {
        if (!localizationHasBeenSet)
        {
            State.localizationHasBeenSet = true;
            if (Load(Resources.LoadBytes(ResourceFolder + nameof(Localization)), merge: false, State.mSeparated))
            {
                return true;
            }
        }

        var name = value.Length > 0 ? value : State.mLanguage;
        if (name.Length == 0 || Resources.LoadText(ResourceFolder + name) is not { } lines)
        {
            return false;
        }

        Table.ReadSingleLanguage(name, lines);
        Announce(name, column: -1);
        return true;
    }

    private static bool SelectLanguage(string name)
    {
        var column = Table.IsEmpty ? -1 : Array.IndexOf(Table.mLanguages!, name);
        if (column < 0)
        {
            return false;
        }

        Announce(name, column);
        Scenes.FindAll<ILocalizedLabel>().ForEach(label => label.OnLocalize());
        return true;
    }

    private static void Announce(string name, int column)
    {
        (State.mLanguage, State.mLanguageIndex) = (name, column);
        Preferences.SetString(LanguageKey, name);
        onLocalize?.Invoke();
    }

    private sealed class Selection
    {
        public OnLocalizeNotification? onLocalize;
        public bool localizationHasBeenSet;
        public string mLanguage = "";
        public int mLanguageIndex = -1;
        public char mSeparated = '\t';
        public bool mMerging;
    }
}
