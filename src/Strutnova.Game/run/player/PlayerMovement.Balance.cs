using Strutnova.Game.Foundation;

namespace Strutnova.Game.Run;

// The balancing act on a bridge, which her balance plays out.
public sealed partial class PlayerMovement : IRunOptionsSource
{
    private readonly BridgeBalance balance;

    public PlayerMovement() => balance = new BridgeBalance(this);

    public ref Action? OnBalanceStart => ref balance.OnBalanceStart;

    public ref Action? OnBalanceEnd => ref balance.OnBalanceEnd;

    /// <summary>Her lean as a share of the one at which she falls; positive is to the left.</summary>
    public ref Action<float>? OnBalanceChanged => ref balance.OnBalanceChanged;

    public float maxBalanceAngle { get => balance.MaxAngle; set => balance.MaxAngle = value; }

    /// <summary>Her balance asks her run's options, which she knows once she is set up for the run.</summary>
    RunOptions IRunOptionsSource.Options => character.Options;
}
