/*
 * Chooses a command of the workbench by the first argument and passes on the arguments that follow
 * it. The command does the work, and the number it returns becomes the exit code of the process. A
 * command line that no case accepts prints the usage text to the error stream and ends with 2.
 */
namespace Strutnova.Workbench;

internal static class Program
{
    /// <summary>
    /// Kept by hand beside the switch in Main: a new command needs a case there as well as its
    /// lines here.
    /// </summary>
    private const string Usage = """
        usage: Strutnova.Workbench bake [GROUP [NAME...]]     write baked assets into the repository (launch: the order in
                                                          which a launch compiles its code; it needs a display)
               Strutnova.Workbench abuse                      list the ways of trying to break the game
               Strutnova.Workbench gallery --out DIR [NAME...]  draw scenes of the game to PNG files
                   --scale N  at N times 540 x 960      --time  also measure how long each takes to draw
                   --as-window  with the edges that the window draws on this machine, not the best
               Strutnova.Workbench bench [--against FILE] [GROUP...]  measure the game: launch, steps, frames, window, memory,
                                                          and when named, human: the tries that a person needs for each
                                                          level, and sync: how far from its note each pick-up is heard;
                                                          with an earlier run's output, each figure beside its old value
               Strutnova.Workbench shape [--upward | --folders]  count how the game's code is shaped, or list its upward uses
               Strutnova.Workbench record [--songs all | --songs ID,ID...] (--out FILE | --against FILE)  record a fixed run, or
                                                          every song of the catalogue, or compare them with a recording
        """;

    private static int Main(string[] args)
    {
        switch (args)
        {
            case ["abuse", .. var rest]:
                return AbuseCommand.Run(rest);
            case ["bake", .. var rest]:
                return BakeCommand.Run(rest);
            // The options are parsed while the case is being matched. When Parse returns null the
            // case does not match and control goes to the default, so gallery options that cannot
            // be read print the usage and end with 2.
            case ["gallery", .. var rest] when GalleryOptions.Parse(rest) is { } options:
                return GalleryCommand.Run(options);
            case ["bench", .. var rest]:
                return BenchCommand.Run(rest);
            case ["shape", .. var rest]:
                return ShapeCommand.Run(rest);
            case ["record", .. var rest]:
                return RecordCommand.Run(rest);
            // Takes exactly one file: with none, or with two, the verb ends at the default like an
            // unknown command.
            case [LaunchOrderBaker.Verb, var file]:
                // Started by "bake launch" in a process of its own.
                return LaunchOrderBaker.Record(file);
            // An empty command line ends here too.
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }
}
