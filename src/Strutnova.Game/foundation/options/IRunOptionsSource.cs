namespace Strutnova.Game.Foundation;

/// <summary>
/// Where a part of a run asks for the run's options: at the moment of each question, so that it sees a change as soon as it is made
/// (the developer's switches, a race's rules, the next level's ending) and fixes no experiment earlier than its question would. The
/// run is one, and hands itself to the parts that it or its scene sets up.
/// </summary>
public interface IRunOptionsSource
{
    /// <summary>The options that the run plays by now.</summary>
    RunOptions Options { get; }
}

/// <summary>The sources that a run is built on, and those that always answer the same options.</summary>
public static class RunOptionsSource
{
    /// <summary>The options in force, resolved as the resolver would at each question: what the scene builds a run on.</summary>
    public static IRunOptionsSource InForce { get; } = new Resolved();

    /// <summary>Always these options: a test hands a part the switches it tries.</summary>
    public static IRunOptionsSource Of(RunOptions options) => new Fixed(options);

    private sealed class Resolved : IRunOptionsSource
    {
        public RunOptions Options => RunOptions.Current;
    }

    private sealed record Fixed(RunOptions Options) : IRunOptionsSource;
}
