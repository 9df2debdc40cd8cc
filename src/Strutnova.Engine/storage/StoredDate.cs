using System.Globalization;

namespace Strutnova.Engine;

/// <summary>
/// Dates as saved files hold them: en-US, as in "3/7/2024 9:05:03 PM". The patterns are spelt out because the system's own
/// en-US data varies: newer versions put a narrow no-break space before AM and PM.
/// </summary>
public static class StoredDate
{
    private const char NarrowNoBreakSpace = '\u202F';

    public static string Format(DateTime time) => time.ToString("M/d/yyyy h:mm:ss tt", CultureInfo.InvariantCulture);

    public static string FormatDay(DateTime time) => time.ToString("M/d/yyyy", CultureInfo.InvariantCulture);

    /// <summary>Reads either form, month first.</summary>
    public static bool TryParse(string? text, out DateTime time) =>
        DateTime.TryParse(text?.Replace(NarrowNoBreakSpace, ' '), CultureInfo.InvariantCulture, DateTimeStyles.None, out time);
}
