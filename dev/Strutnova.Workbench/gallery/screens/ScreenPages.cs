namespace Strutnova.Workbench;

/// <summary>Each look of each screen, in English and in German, whose words are longest.</summary>
internal sealed class ScreenPages : IGallerySection
{
    public IEnumerable<GalleryPage> Pages => ScreenLook.All.Select(look => new GalleryPage("screen-" + look.Name, photographer =>
    {
        foreach (var (language, suffix) in new[] { ("English", null), ("German", "de") })
        {
            using var game = look.Open(language);
            photographer.Take(suffix);
        }
    }));
}
