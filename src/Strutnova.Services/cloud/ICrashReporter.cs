namespace Strutnova.Services;

/// <summary>The cloud SDK's crash reporting.</summary>
public interface ICrashReporter
{
    void RecordNonFatal(Exception error);
}
