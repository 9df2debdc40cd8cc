namespace Strutnova.Workbench;

/// <summary>The gallery pages of one subject.</summary>
internal interface IGallerySection
{
    IEnumerable<GalleryPage> Pages { get; }
}
