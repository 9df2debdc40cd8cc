/*
 * Decodes the bytes as UTF-8 and parses them as JSON into a LevelData; LevelFile turns the null of
 * a failed read into an exception.
 */
using System.Text;
using System.Text.Json;

namespace Strutnova.Game.Content.QarnEditor;

/// <summary>Reads level-editor files. A file that cannot be read is logged and gives null.</summary>
public static class QarnContentReader
{
    public static LevelData? Load(byte[] data)
    {
        var json = Encoding.UTF8.GetString(data).Trim();
        if (json.Length == 0)
        {
            // Only logs; the other overload gives the null for empty text.
            Log.Info("[QarnContentReader] data is EMPTY!");
        }

        return Load(json);
    }

    public static LevelData? Load(string? json)
    {
        if (string.IsNullOrEmpty(json))
        {
            return null;
        }

        // Only JSON errors become null here; other exceptions reach the caller.
        try
        {
            return RecordJson.Read<LevelData>(json);
        }
        catch (JsonException error)
        {
            Log.Info("[QarnContentReader] Load Content ERROR: " + error);
            return null;
        }
    }
}
