namespace Strutnova.Kit;

/// <summary>How much the kit writes to the log; each level includes the ones before it.</summary>
public enum LogLevel
{
    None = 0,
    Error = 1,
    Warning = 2,
    Verbose = 3,
}
