namespace Strutnova.Workbench;

/// <summary>Takes the pictures of one gallery page.</summary>
internal sealed class Photographer(Studio studio, GalleryOptions options, string pageName)
{
    /// <summary>Saves what the current launch shows, as PAGE.png or PAGE-SUFFIX.png.</summary>
    public void Take(string? suffix = null)
    {
        var path = Path.Combine(options.Folder, suffix is null ? $"{pageName}.png" : $"{pageName}-{suffix}.png");
        var (width, height) = ((int)(Screen.Width * options.Scale), (int)(Screen.Height * options.Scale));
        File.WriteAllBytes(path, studio.Frame(width, height, best: !options.AsWindow));
        var cost = $"{studio.Triangles} triangles in {studio.Draws} draws";
        Console.WriteLine(options.Timed ? $"{path}: {cost}, {studio.FrameMilliseconds(width, height):0.0} ms" : $"{path}: {cost}");
    }
}
