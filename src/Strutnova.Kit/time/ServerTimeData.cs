namespace Strutnova.Kit;

/// <summary>A time provider's answer: the time in UTC, or why there is none.</summary>
public sealed class ServerTimeData
{
    public readonly DateTime? time;
    public readonly string? errorMessage;

    public ServerTimeData(DateTime time) => this.time = time;

    public ServerTimeData(string errorMessage) => this.errorMessage = errorMessage;
}
