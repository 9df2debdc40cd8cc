using Strutnova.Game.Content.NoteEditor.DTO;
using Strutnova.Game.Content.QarnEditor;

namespace Strutnova.Game.Content;

/// <summary>Turns the bytes of a level file into a level that can be laid out, or says why it cannot.</summary>
public static class LevelFile
{
    public const string LevelEditorExtension = ".nu";

    // Far beyond any real song. Ground, stacks and beat tables grow with these numbers, so a damaged one could stall the game.
    public const int GreatestHeight = 500;
    private const float LongestSong = 3600;
    private const int FastestTempo = 1000;

    /// <summary>Reads a level with the reader that its address asks for. Throws when the file is unusable.</summary>
    public static LevelContent Parse(byte[] bytes, string address)
    {
        var level = address.EndsWith(LevelEditorExtension, StringComparison.Ordinal)
            ? QarnContentReader.Load(bytes) is { } data ? new LevelContent(data) : null
            : new LevelContent(new GameContentLevelNote(bytes, isEncrypt: false));
        if (level is not { notes.Count: > 0 })
        {
            throw new InvalidDataException("levelNote error or empty!");
        }

        if (level.bpm > FastestTempo || !level.distinctNotes.All(IsInRange) || !level.notes.All(HasCellsInRange))
        {
            throw new InvalidDataException("The level's tempo, times or heights are out of range.");
        }

        return level;
    }

    private static bool IsInRange(DistinctNote note) =>
        MathF.Abs(note.timeAppear) <= LongestSong && MathF.Abs(note.duration) <= LongestSong
        && IsInRange(note.baseHeight) && note.extraHeights.All(IsInRange);

    private static bool HasCellsInRange(LevelNote note) =>
        note.objectDefines?.TrueForAll(cell => IsInRange(cell.x) && IsInRange(cell.y) && IsInRange(cell.z)) ?? true;

    private static bool IsInRange(int cells) => cells is >= -GreatestHeight and <= GreatestHeight;
}
