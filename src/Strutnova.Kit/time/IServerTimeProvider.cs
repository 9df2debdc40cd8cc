namespace Strutnova.Kit;

/// <summary>A source of the true time. It answers each fetch exactly once.</summary>
public interface IServerTimeProvider
{
    void FetchServerTime(Action<ServerTimeData> result);
}
