namespace Strutnova.Workbench;

internal static class Program
{
    private const string Usage = """
        usage: Strutnova.Workbench bake [GROUP [NAME...]]     write baked assets into the repository
               Strutnova.Workbench abuse                      list the ways of trying to break the game
               Strutnova.Workbench gallery --out DIR [NAME...]  draw scenes of the game to PNG files
                   --scale N  at N times 540 x 960      --time  also measure how long each takes to draw
               Strutnova.Workbench bench [GROUP...]           measure the game: launch, steps, frames, window, memory
        """;

    private static int Main(string[] args)
    {
        switch (args)
        {
            case ["abuse", .. var rest]:
                return AbuseCommand.Run(rest);
            case ["bake", .. var rest]:
                return BakeCommand.Run(rest);
            case ["gallery", .. var rest] when GalleryOptions.Parse(rest) is { } options:
                return GalleryCommand.Run(options);
            case ["bench", .. var rest]:
                return BenchCommand.Run(rest);
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }
}
