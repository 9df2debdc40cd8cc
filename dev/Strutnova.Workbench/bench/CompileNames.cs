namespace Strutnova.Workbench;

/// <summary>
/// The names of the methods that the runtime compiles on one thread, with when. A count of first-time compiles says that a step
/// waited for the compiler; these say for which code, and so what to warm or rewrite. Listening costs a little on every compile,
/// so the step bench starts it only when asked (<see cref="Variable"/>).
/// </summary>
internal sealed class CompileNames : MainThreadCompileListener<(DateTime At, string Name)>
{
    public const string Variable = "STRUTNOVA_STEP_COMPILES";

    public static bool Asked => Environment.GetEnvironmentVariable(Variable) is "1";

    /// <summary>The methods compiled between the two moments, in order. Events come late, so ask after the work is done.</summary>
    public IEnumerable<string> Between(DateTime start, DateTime end) =>
        Heard.Where(entry => entry.At >= start && entry.At <= end).Select(entry => entry.Name);

    protected override void Compiled(DateTime at, Func<string, object?> field) =>
        Heard.Enqueue((at, $"{field("MethodNamespace") as string ?? ""}::{field("MethodName") as string ?? ""}"));
}
