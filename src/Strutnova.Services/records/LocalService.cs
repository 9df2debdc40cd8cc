namespace Strutnova.Services;

/// <summary>What the local stand-ins for outside SDKs share: a journal, and answers that come a step later, as real ones do.</summary>
public abstract class LocalService(string name)
{
    private readonly App app = App.Current;

    public ServiceJournal Journal { get; } = new(name);

    /// <summary>Runs the answer on the main thread at the start of the next step.</summary>
    protected void Later(Action answer) => app.Post(answer);
}
