namespace Strutnova.Workbench;

/// <summary>A script that starts a launch, drives it to something worth seeing, and takes one or more pictures.</summary>
internal sealed record GalleryPage(string Name, Action<Photographer> Shoot);
