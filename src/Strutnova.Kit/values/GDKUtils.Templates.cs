/*
 * Checks that the fixed pieces of a template occur in the formatted text in the same order,
 * whatever stands between them.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Strutnova.Kit;

public static partial class GDKUtils
{
    /// <summary>Whether the text could have come from a format whose placeholders are numbered 0, 1, 2 and so on.</summary>
    public static bool IsFromTemplate(string formattedString, string template)
    {
        var numbers = Placeholder().Matches(template).Select(match => match.Value[1..^1]);
        // A repeated or skipped number, as in "{0} {0}" or "{1}", fails this check.
        var inOrder = numbers.Index().All(number => number.Item == number.Index.ToString(CultureInfo.InvariantCulture));
        ThrowIf(!inOrder, $"The placeholders of <{template}> are not numbered in order");

        var position = 0;
        foreach (var segment in Placeholder().Split(template))
        {
            // Each search starts after the previous hit. For "Level {0} of {1}", "Level 3 of 9"
            // passes and "3 of Level 9" does not.
            var found = formattedString.IndexOf(segment, position, StringComparison.Ordinal);
            if (found < 0)
            {
                return false;
            }

            position = found + segment.Length;
        }

        return true;
    }

    [GeneratedRegex(@"\{[0-9]+\}")]
    private static partial Regex Placeholder();
}
