namespace Strutnova.Kit;

/// <summary>The true time in UTC: fetched once, then counted on by real time, so the device's clock has no say in it.</summary>
public sealed class GDKServerTime
{
    private const float MAX_WAIT_TIME = 60;

    private List<IServerTimeProvider> providers = [new WorldTimeAPI_TimeProvider(), new WorldTimeServer_TimeProvider()];
    private int currentIndex;
    private int retryCount;
    private DateTime? serverTime;
    private float timeSinceFetchServerTime;

    /// <summary>Null until a fetch has succeeded.</summary>
    public DateTime? GetTime()
    {
        GDKUtils.ThrowIf(!KivGDK.Config.enableServerTime, "ServerTime is disabled, Please enable it in the KivGDKConfig");
        return serverTime?.AddSeconds(Clock.RealTime - timeSinceFetchServerTime);
    }

    public void GetTime(Action<DateTime?> result)
    {
        if (GetTime() is { } known)
        {
            result(known);
        }
        else
        {
            UpdateTime(result);
        }
    }

    /// <summary>The caller hears the first answer only; after a failure the search goes on without her.</summary>
    public void UpdateTime(Action<DateTime?>? result = null) => providers[currentIndex].FetchServerTime(answer =>
    {
        if (answer.time != null)
        {
            (serverTime, timeSinceFetchServerTime) = (answer.time, Clock.RealTime);
        }

        result?.Invoke(answer.time);
        if (answer.time == null)
        {
            Logging.Log(answer.errorMessage);
            FetchTimeWithOtherProvider();
        }
    });

    public void SetTimeProviders(List<IServerTimeProvider>? providers)
    {
        GDKUtils.ThrowIf(providers is null or [], "Server time providers list cannot be null or empty.");
        (this.providers, currentIndex) = (providers!, 0);
    }

    private void FetchTimeWithOtherProvider()
    {
        retryCount++;
        currentIndex = (currentIndex + 1) % providers.Count;
        if (retryCount < providers.Count)
        {
            UpdateTime();
        }
        else
        {
            GDKUtils.DelayCall(Math.Min(MathF.Pow(2, retryCount - providers.Count + 1), MAX_WAIT_TIME), () => UpdateTime());
        }
    }
}
