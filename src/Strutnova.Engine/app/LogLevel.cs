/*
 * Grades log lines; an entry's text begins with the member's name.
 */
namespace Strutnova.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
