namespace Strutnova.Game.Run;

/// <summary>The spot at the perfect finish where a character waits for the model, and the rivals who made it gather.</summary>
public interface IWinnerStage
{
    /// <summary>The spot that was set up last; none until an ending has one, or before the launcher plugs the finding in.</summary>
    static IWinnerStage? Current => find.Value?.Invoke();

    Transform Transform { get; }

    /// <summary>Where the rivals walk to, and the way they face there.</summary>
    Transform Center { get; }

    /// <summary>The waiting character's dance, which the model joins; empty while there is none.</summary>
    string CurrentAnimation { get; }

    static void Use(Func<IWinnerStage?>? finding) => find.Value = finding;

    private static readonly PerLaunch<Func<IWinnerStage?>?> find = new();
}
