/*
 * Picks the bakers whose group equals the first argument, or the whole set when there are no
 * arguments, and runs them one after another on the checkout's assets folder, handing on the
 * remaining arguments as asset names.
 */
namespace Strutnova.Workbench;

/// <summary>Runs the bakers against the repository's own asset folder.</summary>
internal static class BakeCommand
{
    public static int Run(string[] args)
    {
        var bakers = Discovery.All<IBaker>().ToList();
        var chosen = bakers.Where(baker => args.Length == 0 || baker.Group == args[0]).ToList();
        // A group that matches no baker ends here, before anything is written.
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"The groups are: {string.Join(", ", bakers.Select(baker => baker.Group))}");
            return 2;
        }

        foreach (var baker in chosen)
        {
            Console.WriteLine($"Baking {baker.Group}");
            baker.Bake(Path.Combine(RepositoryRoot(), "assets"), [.. args.Skip(1)]);
        }

        return 0;
    }

    internal static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the program's own folder to the one that holds the solution file; above the
        // root Parent is null, which ends the loop and leads to the exception.
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Strutnova.slnx")))
        {
            folder = folder.Parent;
        }

        return folder?.FullName ?? throw new DirectoryNotFoundException("Baking needs a checkout of the repository.");
    }
}
