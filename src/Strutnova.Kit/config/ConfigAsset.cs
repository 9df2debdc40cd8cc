namespace Strutnova.Kit;

/// <summary>The kit's settings. A game derives from it and adds one field for each adapter, named by the adapter's id.</summary>
public class ConfigAsset
{
    public const string ResourceName = "kit/KivGDKConfig";

    public AdModuleConfig ad = new();
    public AnalyticsConfig analytics = new();

    /// <summary>This and <see cref="initOrder"/> are notes for authoring tools; each adapter carries the order that counts.</summary>
    public bool simpleOrder = true;
    public List<InitOrder> initOrder = [];

    public SDKConfig common = new();
    public ConsentConfig consent = new();
    public RemoteConfigConfig remoteConfig = new();
    public bool enableAudioModule = true;
    public FPSConfig fpsConfig = new();
    public bool enableGeoLocation;
    public bool enableServerTime;

    /// <summary>Reads the shipped settings as the game's own kind of asset; null when they are missing.</summary>
    public static T? Load<T>()
        where T : ConfigAsset => RecordJson.Read<T>(Resources.LoadText(ResourceName));
}
