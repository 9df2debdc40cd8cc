/*
 * Builds song files that hold no sound. Write stores a level and a matching silent WAV in the data
 * folder and returns the song data that points to them. WriteCatalogue takes such a song, already
 * written, as the first row, writes further plain levels through Write, and lists them all in a
 * tab-separated table.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;

namespace Strutnova.Workbench;

/// <summary>Puts songs of silence into a data folder, where the game takes them for earlier downloads.</summary>
internal static class TestSongs
{
    private const int SilenceRate = 100;
    private const int CatalogueLength = 8;

    public static SongData Write(string dataFolder, string id, LevelWriter level, float speed, int theme)
    {
        // One second longer than the level, so a level that ends at 9 s gives (9 + 1) * 100 = 1000
        // samples.
        var silence = WavWriter.Encode(new float[(int)((level.EndTime + 1) * SilenceRate)], channels: 1, SilenceRate);
        return new SongData
        {
            ID = id,
            songName = id,
            speed = speed,
            stepSpeed = 1,
            theme = theme,
            content = Store(id + LevelFile.LevelEditorExtension, level.ToLevelEditorFile()),
            mp3 = Store(id + ".wav", silence),
        };

        string Store(string name, byte[] bytes)
        {
            File.WriteAllBytes(PathIn(dataFolder, ContentLoader.EMBED_PATH, name), bytes);
            // The last part of the address equals the name of the stored file.
            return "https://content.strutnova.invalid/" + name;
        }
    }

    public static void WriteCatalogue(string dataFolder, SongData first)
    {
        // Gives level_2 to level_8. The query is lazy, so these songs are written only while
        // WriteAllLines reads the rows.
        var rest = Enumerable.Range(2, CatalogueLength - 1)
            .Select(level => Write(dataFolder, $"level_{level}", Levels.Plain(), SpeedModel.StandardSpeed, first.theme));
        var rows = rest.Prepend(first).Select((song, index) => FormattableString.Invariant(
            $"{song.ID}\t{index + 1}\t{song.songName}\tStrutnova\t{song.mp3}\t{song.content}\t{song.speed}\t1\t{song.theme}\tALL"));
        File.WriteAllLines(
            PathIn(dataFolder, ConfigManager.EMBED_PATH_CONFIG, ConfigTables.SongFile),
            rows.Prepend("ID\tindex\tsongName\tauthor\tmp3\tcontent\tspeed\tstepSpeed\ttheme\ttab"));
    }

    private static string PathIn(string dataFolder, string folder, string name) =>
        Path.Combine(Directory.CreateDirectory(Path.Combine(dataFolder, folder)).FullName, name);
}
