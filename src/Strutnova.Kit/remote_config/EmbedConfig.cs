namespace Strutnova.Kit;

/// <summary>A copy of the remote configuration that ships with the build.</summary>
public sealed class EmbedConfig
{
    public string id = "";

    /// <summary>Where authoring tools refresh the copy from.</summary>
    public string fetchUrl = "";
    public List<KeyValue> items = [];
}
