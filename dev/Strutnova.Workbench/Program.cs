namespace Strutnova.Workbench;

internal static class Program
{
    private const string Usage = """
        usage: Strutnova.Workbench bake [GROUP [NAME...]]     write baked assets into the repository
               Strutnova.Workbench gallery --out DIR [NAME...]  draw scenes of the game to PNG files
        """;

    private static int Main(string[] args)
    {
        switch (args)
        {
            case ["bake", .. var rest]:
                return BakeCommand.Run(rest);
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }
}
