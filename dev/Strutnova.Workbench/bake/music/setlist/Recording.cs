/*
 * Ties a score to the name of its audio file, Ogg by default.
 */
namespace Strutnova.Workbench.Music;

/// <summary>One music file.</summary>
internal sealed record Recording(string Name, Score Score, string Extension = ".ogg")
{
    public string File => Name + Extension;
}
