namespace Strutnova.Game.Foundation;

/// <summary>One table of the game: what parses it, what it ships with and where a newer one is found.</summary>
public sealed class ConfigData
{
    public string name = "";
    public ConfigBase config = null!;

    /// <summary>The table's text as shipped, the last fallback.</summary>
    public string? textAsset;

    /// <summary>The address used while the developer's song list is on.</summary>
    public string debugModeUrl = "";
    public string iOSCloudUrl = "";

    /// <summary>Empty for a table that is never downloaded.</summary>
    public string androidCloudUrl = "";

    public string cloudUrl => androidCloudUrl;
}
