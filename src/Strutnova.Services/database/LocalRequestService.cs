namespace Strutnova.Services;

/// <summary>A local service whose calls are tasks. A request is served at once, as if sent, and its task ends a step later.</summary>
public abstract class LocalRequestService(string name) : LocalService(name)
{
    /// <summary>Raised before a request is served, for the server side to catch up with the time that has passed.</summary>
    public event Action? Requested;

    public RequestOutcome Outcome { get; set; }

    protected Task<T> Serve<T>(Func<T> work)
    {
        var answer = new TaskCompletionSource<T>();
        var ended = Attempt(work);
        Later(() => answer.SetFromTask(ended));
        return answer.Task;
    }

    private Task<T> Attempt<T>(Func<T> work)
    {
        if (Outcome == RequestOutcome.Cancelled)
        {
            return Task.FromCanceled<T>(new CancellationToken(canceled: true));
        }

        if (Outcome == RequestOutcome.Faulted || !Device.IsOnline)
        {
            return Task.FromException<T>(new IOException("The service cannot be reached."));
        }

        try
        {
            Requested?.Invoke();
            return Task.FromResult(work());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Task.FromException<T>(error);
        }
    }
}
