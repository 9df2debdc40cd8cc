/*
 * Draws the gallery pages that the options pick from those of each IGallerySection, passing every
 * page a Photographer on one shared Studio, since only one can be open at a time. Names are
 * checked before the folder is made, so a mistyped name draws nothing. The exit code is 2 for an
 * unknown name, 1 if any page threw, and otherwise 0.
 */
namespace Strutnova.Workbench;

/// <summary>Draws the chosen gallery pages. A page that fails is reported, and the others are still drawn.</summary>
internal static class GalleryCommand
{
    public static int Run(GalleryOptions options)
    {
        var pages = Discovery.All<IGallerySection>().SelectMany(section => section.Pages).ToList();
        if (options.Names.FirstOrDefault(name => !pages.Exists(page => Picks(name, page))) is { } unknown)
        {
            Console.Error.WriteLine($"No page starts with {unknown}. The pages are: {string.Join(", ", pages.Select(page => page.Name))}");
            return 2;
        }

        Directory.CreateDirectory(options.Folder);
        using var studio = new Studio();
        var failures = 0;
        // No names means all pages; a page that two names match is still drawn once.
        foreach (var page in pages.Where(page => options.Names.Count == 0 || options.Names.Any(name => Picks(name, page))))
        {
            try
            {
                page.Shoot(new Photographer(studio, options, page.Name));
            }
            catch (Exception exception)
            {
                Console.Error.WriteLine($"{page.Name} failed: {exception}");
                failures++;
            }
        }

        return failures == 0 ? 0 : 1;
    }

    private static bool Picks(string name, GalleryPage page) => page.Name.StartsWith(name, StringComparison.Ordinal);
}
