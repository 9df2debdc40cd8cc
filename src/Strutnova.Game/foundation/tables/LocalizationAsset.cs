using System.Text;

namespace Strutnova.Game.Foundation;

/// <summary>The entry of the localisation table among the game's tables, with the fonts of each language.</summary>
public sealed class LocalizationAsset : ConfigBase
{
    public List<FontInfo> fonts = [];

    private readonly Dictionary<string, FontInfo> fontsMapper = [];

    /// <summary>Does nothing: this table arrives as bytes.</summary>
    public override void LoadDataFromText(string textAsset)
    {
    }

    public override bool CanLoad(string text) =>
        LocalizationRows.Read(Encoding.UTF8.GetBytes(text), '\t').Take(2).Count(row => row is [{ Length: > 0 }, { Length: > 0 }, ..]) == 2;

    public void LoadDataFromBytes(byte[]? data)
    {
        if (data == null)
        {
            Log.Error("[LocalizationAsset] | LoadDataFromBytes | data is NULL!");
            return;
        }

        try
        {
            Localization.Load(data, merge: false, '\t');
        }
        catch (Exception error)
        {
            Log.Error("[LocalizationAsset] | LoadDataFromBytes | ERROR: " + error);
        }
    }

    /// <summary>The fonts of the current language, or the first set when it has none of its own.</summary>
    public FontInfo? GetFontByLanguage()
    {
        if (fonts.Count == 0)
        {
            return null;
        }

        var language = Localization.language;
        if (!fontsMapper.TryGetValue(language, out var set))
        {
            fontsMapper[language] = set = fonts.Find(candidate => candidate.name == language) ?? fonts[0];
        }

        return set;
    }

    /// <summary>The three weights that one language is set in.</summary>
    public sealed class FontInfo
    {
        public string name = "";
        public Font fontLight = null!;
        public Font fontNormal = null!;
        public Font fontBold = null!;

        /// <summary>The game's own typeface, which covers every shipped language.</summary>
        public static FontInfo Standard => new()
        {
            name = Localization.DefaultLanguage,
            fontLight = Font.Regular,
            fontNormal = Font.Medium,
            fontBold = Font.Black,
        };
    }
}
