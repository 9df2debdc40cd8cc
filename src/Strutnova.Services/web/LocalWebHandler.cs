/*
 * Sends each request one of three ways: it fails when the device is offline, goes to the inner
 * socket handler when the host is outside the local domain, and otherwise goes to the local host
 * named by the first part of the address. The table of hosts is filled once and then only read.
 */
namespace Strutnova.Services;

/// <summary>
/// Answers requests to <c>*.strutnova.invalid</c> inside the process. Any other address goes out over real HTTP, which follows no
/// redirect: the game's requests decide themselves which to follow.
/// </summary>
public sealed class LocalWebHandler : DelegatingHandler
{
    private const string Domain = ".strutnova.invalid";

    private readonly Dictionary<string, ILocalHost> hosts;

    public LocalWebHandler(AppOptions options)
        : base(new SocketsHttpHandler { AllowAutoRedirect = false }) => hosts = new()
        {
            ["content"] = new ContentHost(options.AssetFolder),
            ["time"] = new WorldTimeHost(options.Time),
            ["country"] = new CountryHost(options.Device.Country),
            ["connectivity"] = new ConnectivityHost(),
            ["names"] = new RandomNameHost(),
            ["feedback"] = new FeedbackHost(options.DataFolder, options.Time),
        };

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var host = request.RequestUri!.Host;
        // Comes before the choice of host, so being offline cuts off the local hosts as well.
        if (!Device.IsOnline)
        {
            throw new HttpRequestException("Cannot connect to destination host");
        }

        // The domain begins with a dot, so a bare "strutnova.invalid" counts as an outside
        // address.
        if (!host.EndsWith(Domain, StringComparison.Ordinal))
        {
            return base.SendAsync(request, cancellationToken);
        }

        // "time.strutnova.invalid" looks up "time". A known host that answers null becomes a 404,
        // while an unknown name throws, as a failed name lookup would.
        return hosts.TryGetValue(host[..^Domain.Length], out var service)
            ? Task.FromResult(service.Answer(request) ?? Responses.Status(System.Net.HttpStatusCode.NotFound))
            : throw new HttpRequestException("Cannot resolve destination host");
    }
}
