namespace Strutnova.Engine;

/// <summary>Something a routine can yield. If it is done already, the routine goes straight on.</summary>
public interface IWait
{
    bool IsDone { get; }
}
