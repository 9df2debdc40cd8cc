namespace Strutnova.Kit;

/// <summary>A time provider that reads the time out of one web page.</summary>
public abstract class BaseServerTimeProvider : IServerTimeProvider
{
    public virtual void FetchServerTime(Action<ServerTimeData> result) => WebUtils.Get(
        GetURL(),
        request => result(request.Succeeded ? ParseResponse(request.Text) : new ServerTimeData($"Error fetching time: {request.Error}")));

    public abstract string GetURL();

    public abstract ServerTimeData ParseResponse(string text);
}
