using System.Runtime.CompilerServices;

namespace Strutnova.Kit;

/// <summary>
/// A verbose line written as an interpolated string, put together only when the log level keeps it. Most of the kit's lines are
/// verbose and dropped, and building them anyway made garbage on every ad request and delivery.
/// </summary>
[InterpolatedStringHandler]
public ref struct VerboseLine
{
    private DefaultInterpolatedStringHandler text;

    public VerboseLine(int literalLength, int formattedCount, out bool isKept)
    {
        IsKept = isKept = KivGDK.logLevel >= LogLevel.Verbose;
        text = isKept ? new DefaultInterpolatedStringHandler(literalLength, formattedCount) : default;
    }

    public bool IsKept { get; }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => text.AppendFormatted(value, format);

    public void AppendFormatted(string? value) => text.AppendFormatted(value);

    public string ToStringAndClear() => text.ToStringAndClear();
}
