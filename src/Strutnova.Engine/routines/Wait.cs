namespace Strutnova.Engine;

/// <summary>
/// What routines yield, besides null (the next step), another enumerator (run it first), a <see cref="Task"/> and any
/// <see cref="IWait"/>. A timed wait counts from the yield, takes at least one step and can be kept and used again.
/// </summary>
public static class Wait
{
    /// <summary>Resumes after the late callbacks and the layout.</summary>
    public static object EndOfFrame { get; } = new();

    public static object Seconds(float seconds) => new Timed(seconds, IsScaled: true);

    public static object RealSeconds(float seconds) => new Timed(seconds, IsScaled: false);

    public static IWait Until(Func<bool> condition) => new Condition(condition);

    public static IWait While(Func<bool> condition) => new Condition(() => !condition());

    internal sealed record Timed(float Seconds, bool IsScaled);

    private sealed class Condition(Func<bool> holds) : IWait
    {
        public bool IsDone => holds();
    }
}
