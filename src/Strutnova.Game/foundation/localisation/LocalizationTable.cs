/*
 * Holds texts in one of two forms: a grid of key rows with one cell per language, or a flat
 * key-to-text map for one language. Read fills the grid from separated rows, and
 * ReadSingleLanguage fills the map from "key = text" lines. Find looks in the grid first and turns
 * to the map only for keys that the grid lacks.
 */
namespace Strutnova.Game.Foundation;

/// <summary>The texts behind <see cref="Localization"/>: one row to a key, one column to a language.</summary>
internal sealed class LocalizationTable
{
    private readonly Dictionary<string, string?[]> mDictionary = [];

    /// <summary>The texts of a file that holds just one language.</summary>
    private readonly Dictionary<string, string> mOldDictionary = [];

    public string[]? mLanguages { get; private set; }

    /// <summary>
    /// Looks at the grid alone, so a table that holds one language's map still counts as empty.
    /// </summary>
    public bool IsEmpty => mDictionary.Count == 0;

    public bool IsSingleLanguage => mOldDictionary.Count > 0;

    /// <summary>The text in a column, or in the first column where that cell is empty; null for an unknown key.</summary>
    public string? Find(string key, int column)
    {
        if (!mDictionary.TryGetValue(key, out var texts))
        {
            return mOldDictionary.GetValueOrDefault(key);
        }

        // A row that a later merge didn't touch can be shorter than the language list, hence the
        // length check.
        return column < texts.Length && texts[column] is { Length: > 0 } text ? text : texts[0] ?? "";
    }

    public bool Read(byte[] bytes, bool merge, char separator)
    {
        var rows = LocalizationRows.Read(bytes, separator).ToList();
        if (rows is not [[_, _, ..] header, ..])
        {
            return false;
        }

        if (!merge || IsSingleLanguage)
        {
            mDictionary.Clear();
            mOldDictionary.Clear();
            mLanguages = null;
        }

        // Known languages keep their columns and new ones go at the end, so older rows stay valid.
        // Merging French, German into English, French gives three languages and columns 1, 2.
        var languages = mLanguages = [.. (mLanguages ?? []).Union(header.Skip(1))];
        var columns = header.Skip(1).Select(name => Array.IndexOf(languages, name)).ToList();
        var seen = new HashSet<string>();
        foreach (var row in rows.Skip(1).Where(row => row is [{ Length: > 0 }, _, ..]))
        {
            var key = row[0];
            if (!seen.Add(key))
            {
                Log.Warning($"Localization key '{key}' is already present");
                // The later row replaces the earlier one whole, including cells merged from
                // previous loads.
                mDictionary.Remove(key);
            }

            var texts = mDictionary.GetValueOrDefault(key);
            Array.Resize(ref texts, languages.Length);
            // Cells missing from a short row keep their earlier text, or null.
            foreach (var (column, text) in columns.Zip(row.Skip(1)))
            {
                texts[column] = text;
            }

            mDictionary[key] = texts;
        }

        return true;
    }

    public void ReadSingleLanguage(string language, string lines)
    {
        mLanguages = [language];
        mOldDictionary.Clear();
        foreach (var line in lines.Split('\n').Where(line => !line.StartsWith("//", StringComparison.Ordinal)))
        {
            // Only the first equals sign splits, so a text may contain more; lines without one are
            // skipped.
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var text])
            {
                mOldDictionary[key] = text.Replace("\\n", "\n");
            }
        }
    }
}
