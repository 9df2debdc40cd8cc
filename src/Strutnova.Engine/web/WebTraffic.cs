namespace Strutnova.Engine;

/// <summary>A launch's HTTP client and its requests under way, which it looks after once a frame.</summary>
internal sealed class WebTraffic : IDisposable
{
    private static readonly PerLaunch<WebTraffic> current = new(() => new WebTraffic(App.Current));

    private readonly List<(WebRequest Request, WebExchange Exchange)> underWay = [];
    private readonly string[] ownFolders;

    private WebTraffic(App app)
    {
        // A handler that was passed in may serve the next launch too. The exchanges follow redirects themselves, and only where the
        // address was, so a handler of the game's must not follow them first.
        var handler = app.Options.HttpHandler;
        Client = handler == null ? new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false }) : new HttpClient(handler, disposeHandler: false);
        Silence = app.Options.WebSilence;
        Time = app.Options.Time;

        // The exchanges keep their own watch on a silent host, by the launch's clock; this only backs it up for the headers.
        Client.Timeout = Silence + Silence;
        ownFolders = [app.Options.DataFolder, app.Options.AssetFolder];
        app.AddHook(FramePhase.Input, Poll);
        app.Own(this);
    }

    public static WebTraffic Current => current.Value;

    public HttpClient Client { get; }

    /// <summary>How long a host may send nothing before its exchange is given up.</summary>
    public TimeSpan Silence { get; }

    public TimeProvider Time { get; }

    /// <summary>Whether a file lies in the data folder or among the game's own files.</summary>
    public bool MayRead(string path) => ownFolders.Any(folder => SafeFile.PathInside(folder, path) is not null);

    public WebExchange Start(WebRequest request)
    {
        var exchange = new WebExchange(this, request);
        underWay.Add((request, exchange));

        // Only the stretch up to the exchange's first real wait counts as tracked work. A file or an in-process service is
        // therefore always answered by the next test step, while a host that keeps us waiting holds up nothing.
        Background.Run(() => { _ = exchange.RunAsync(); });
        return exchange;
    }

    public void Dispose()
    {
        underWay.ForEach(entry => entry.Exchange.Cancel());
        Client.Dispose();
    }

    private void Poll()
    {
        // Requests that a completion sends join the end of the list and wait for the next frame.
        for (int i = 0, count = underWay.Count; i < count; i++)
        {
            underWay[i].Request.Poll();
        }

        underWay.RemoveAll(static entry => entry.Request.IsDone);
    }
}
