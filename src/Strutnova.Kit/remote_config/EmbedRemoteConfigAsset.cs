namespace Strutnova.Kit;

/// <summary>The configurations to fall back on when neither the network nor the cache has one.</summary>
public sealed class EmbedRemoteConfigAsset
{
    public string name = "KivGDKEmbedRemoteConfig";

    /// <summary>Raising it discards every player's cache, so that newer embedded values win over older fetched ones.</summary>
    public int version = 1;
    public string activeId = "";
    public List<EmbedConfig> configs = [];

    /// <summary>This and <see cref="overrideConfig"/> serve authoring tools only.</summary>
    public bool overrideInEditor;
    public List<KeyValue> overrideConfig = [];

    public EmbedConfig? FindActive()
    {
        var active = configs.Find(config => config.id == activeId);
        if (active == null)
        {
            Logging.LogWarningOnce($"Not found embedded config <{activeId}>");
        }

        return active;
    }
}
