/*
 * Records calls in the service's journal and sends nothing out. SetUp only stores the receiver,
 * and Start later reports to it through the main thread's queue, so SetUp must have run before
 * that answer is due.
 */
namespace Strutnova.Services;

/// <summary>An attribution service that finds every player to have come by herself. Its key is never written down.</summary>
public sealed class LocalAttribution() : LocalService("attribution"), IAttribution
{
    private IConversionReceiver? receiver;

    public string Id => LocalIds.Attribution;

    public string MediationNetwork => "local_mediation";

    public void SetUp(string devKey, string? appId, IConversionReceiver receiver) => this.receiver = receiver;

    public void SetDebug(bool isDebug) => Journal.Record("debug", isDebug);

    public void Start()
    {
        Journal.Record("start");
        // The connection is checked now, but the receiver is read only when the answer runs a step
        // later. If none is set by then, the answer is dropped without an error.
        Later(Device.IsOnline
            ? () => receiver?.OnConversionData("{\"status\":\"Organic\"}")
            : () => receiver?.OnConversionDataFailed("No connection"));
    }

    public void SetCustomerUserId(string userId) => Journal.Record("user_id", userId);

    public void SetAdditionalData(Dictionary<string, string> data) => Journal.Record("additional_data", data);

    public void SendEvent(string name, Dictionary<string, string> values) => Journal.Record("event", name, values);

    public void LogAdRevenue(
        string monetizationNetwork, string mediationNetwork, double revenue, string currency, Dictionary<string, string> details) =>
        Journal.Record("ad_revenue", monetizationNetwork, mediationNetwork, revenue, currency, details);
}
