namespace Strutnova.Workbench;

/// <summary>Makes one group of the committed assets from its source in the workbench.</summary>
internal interface IBaker
{
    /// <summary>The word that picks this baker on the command line.</summary>
    string Group { get; }

    /// <summary>Writes the named assets, or the whole group when <paramref name="names"/> is empty.</summary>
    void Bake(string assetFolder, IReadOnlyList<string> names);
}
