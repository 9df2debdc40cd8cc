namespace Strutnova.Services;

/// <summary>How a local service is to end the requests that it gets.</summary>
public enum RequestOutcome
{
    Served,
    Faulted,
    Cancelled,
}
