namespace Strutnova.Workbench;

/// <summary>A top-level type of the game, with the files that declare it, relative to the game's project.</summary>
internal sealed record GameType(string Name, string Namespace, IReadOnlyList<string> Files)
{
    /// <summary>For a type without code, the folder that most types of its namespace are in.</summary>
    public string NamespaceFolder { get; init; } = "";

    /// <summary>The top folder of the game's project, or the empty text for a file at its root.</summary>
    public string Folder => Files.Count == 0 ? NamespaceFolder : Files[0].Contains('/') ? Files[0][..Files[0].IndexOf('/')] : "";

    /// <summary>The name without the game's root namespace.</summary>
    public string ShortName => Name.StartsWith("Strutnova.Game.", StringComparison.Ordinal) ? Name["Strutnova.Game.".Length..] : Name;

    public override string ToString() => ShortName;
}
