namespace Strutnova.Kit;

/// <summary>What has been asked of a guarded routine. A routine that ran to its end is still only <see cref="Started"/>.</summary>
[Flags]
public enum RoutineStatus
{
    None = 0,
    Started = 1,
    Stopped = 2,
}
