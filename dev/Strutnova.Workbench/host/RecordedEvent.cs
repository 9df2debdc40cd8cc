namespace Strutnova.Workbench;

/// <summary>An analytics event as the game's database holds it, with each parameter's value as text.</summary>
public sealed record RecordedEvent(int Session, string Name, Dictionary<string, string> Parameters)
{
    public string this[string parameter] => Parameters[parameter];
}
