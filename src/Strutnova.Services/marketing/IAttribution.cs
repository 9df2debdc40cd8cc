namespace Strutnova.Services;

/// <summary>The SDK that finds out which campaign brought a player, and what she has been worth since.</summary>
public interface IAttribution
{
    /// <summary>The service's own id for this installation: digits and a hyphen.</summary>
    string Id { get; }

    /// <summary>The service's name for the ad mediation that the game uses.</summary>
    string MediationNetwork { get; }

    void SetUp(string devKey, string? appId, IConversionReceiver receiver);

    void SetDebug(bool isDebug);

    void Start();

    void SetCustomerUserId(string userId);

    void SetAdditionalData(Dictionary<string, string> data);

    void SendEvent(string name, Dictionary<string, string> values);

    void LogAdRevenue(
        string monetizationNetwork, string mediationNetwork, double revenue, string currency, Dictionary<string, string> details);
}
