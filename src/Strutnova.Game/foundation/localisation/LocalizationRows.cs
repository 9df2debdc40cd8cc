using System.Text;

namespace Strutnova.Game.Foundation;

/// <summary>
/// Splits the localisation file into rows of cells. A cell in double quotes may hold separators and line breaks, and two quotes in
/// it stand for one. Backslash-n is a line break anywhere.
/// </summary>
internal static class LocalizationRows
{
    private const char Quote = '"';

    public static IEnumerable<List<string>> Read(byte[] bytes, char separator)
    {
        var text = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
        for (var position = 0; position < text.Length; position++)
        {
            if (text[position] < ' ' && text[position] != separator)
            {
                continue;
            }

            var cells = new List<string> { ReadCell(text, ref position, separator) };
            while (position < text.Length && text[position] == separator)
            {
                position++;
                cells.Add(ReadCell(text, ref position, separator));
            }

            yield return cells;
        }
    }

    /// <summary>Leaves <paramref name="position"/> on the character that ended the cell.</summary>
    private static string ReadCell(string text, ref int position, char separator)
    {
        var cell = new StringBuilder();
        var isQuoted = position < text.Length && text[position] == Quote;
        for (position += isQuoted ? 1 : 0; position < text.Length; position++)
        {
            var character = text[position];
            if (!isQuoted && (character == separator || character is '\r' or '\n'))
            {
                break;
            }

            if (!isQuoted || character != Quote)
            {
                cell.Append(character);
            }
            else if (position + 1 < text.Length && text[position + 1] == Quote)
            {
                cell.Append(text[position++]);
            }
            else
            {
                isQuoted = false;
            }
        }

        return cell.Replace("\\n", "\n").ToString();
    }
}
