namespace Strutnova.Game.Foundation;

/// <summary>The addresses of the outside services and the keys handed to them, from <c>settings/services.json</c>.</summary>
public sealed class ServiceSettings
{
    private const string ContentRoot = "/21q1strutnova";

    private static readonly PerLaunch<ServiceSettings> current = new(
        () => DocumentJson.Read<ServiceSettings>(Resources.LoadText("settings/services")) ?? new ServiceSettings());

    public string contentHost = "";
    public string timeHost = "";
    public string feedbackHost = "";
    public string randomNameHost = "";
    public string webHost = "";
    public string storeHost = "";
    public string nativeAdsAppKeyAndroid = "";
    public string nativeAdsAppKeyiOS = "";

    public static ServiceSettings Current => current.Value;

    /// <summary>The address of a downloadable table.</summary>
    public string TableUrl(string fileName) => $"{contentHost}{ContentRoot}/Config/{fileName}";

    /// <summary>The address of a music or level file.</summary>
    public string ContentUrl(string fileName) => $"{contentHost}{ContentRoot}/Contents/{fileName}";
}
