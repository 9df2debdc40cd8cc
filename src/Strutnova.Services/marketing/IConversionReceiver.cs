namespace Strutnova.Services;

/// <summary>Hears from the attribution SDK how the game came to be installed and opened.</summary>
public interface IConversionReceiver
{
    void OnConversionData(string data);

    void OnConversionDataFailed(string error);

    void OnAppOpenAttribution(string data);

    void OnAppOpenAttributionFailed(string error);
}
