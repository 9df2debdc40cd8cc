/*
 * Chooses what to record from the leading arguments, then saves it or compares it with a saved
 * file. The exit code is 0 for saved or equal, 1 for a difference and 2 for wrong usage.
 */
namespace Strutnova.Workbench;

/// <summary>Writes the recording of a fixed run, or compares a new one with a recording made before a change.</summary>
internal static class RecordCommand
{
    private const string Usage = "usage: Strutnova.Workbench record [--songs (all | ID,ID...)] (--out FILE | --against FILE)";

    public static int Run(string[] args)
    {
        // Held as a delegate, so that wrong arguments reach the usage text without playing
        // anything.
        Func<List<string>> record = RunRecording.Record;
        if (args is ["--songs", var songs, .. var rest])
        {
            record = () => SongsRecording.Record(songs == "all" ? SongsRecording.Catalogue() : songs.Split(','));
            args = rest;
        }

        switch (args)
        {
            case ["--out", var file]:
                File.WriteAllLines(file, record());
                Console.WriteLine($"Recorded the run in {file}.");
                return 0;
            case ["--against", var file]:
                // Arguments are evaluated left to right, so an unreadable file fails before the
                // run is played.
                var difference = RunRecording.FirstDifference(File.ReadAllLines(file), record());
                Console.WriteLine(difference is null ? $"The run plays as in {file}." : $"The run plays differently from {file}, from {difference}");
                return difference is null ? 0 : 1;
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }
}
