using Strutnova.Game.Content;
using Strutnova.Game.Foundation;

namespace Strutnova.Game.Run;

/// <summary>
/// The balancing act on a bridge: a push that grows follows her lean, and the finger works against it. She falls once she leans as
/// far as <see cref="MaxAngle"/>.
/// </summary>
/// <param name="run">The run she balances in, whose options are asked as she steps on and as she is pushed.</param>
public sealed class BridgeBalance(IRunOptionsSource run)
{
    private const float StrongestBalanceForce = 100;
    private const float PushGrowth = 15;
    private const float StrongestPush = 25;
    private const float TiltSmoothSeconds = 0.5f;
    private const float StraightenSeconds = 0.25f;

    public Action? OnBalanceStart;
    public Action? OnBalanceEnd;

    /// <summary>Her lean as a share of the one at which she falls; positive is to the left.</summary>
    public Action<float>? OnBalanceChanged;

    /// <summary>The lean, in degrees, at which she falls off.</summary>
    public float MaxAngle = 30;

    /// <summary>What the finger pushes with; against the lean, if the player is any good.</summary>
    private float balanceForce;
    private float velocityBalance;

    /// <summary>The side that the bridge pushes her to, and how hard: growing, and starting again from nothing at its strongest.</summary>
    private float randomBalanceDirection;
    private float randomeBalanceForce;

    public void Reset() => (balanceForce, velocityBalance, randomBalanceDirection, randomeBalanceForce) = (0, 0, 0, 0);

    /// <summary>
    /// Every change of her state ends the act; stepping onto a bridge begins a new one, towards a side of its own. Leaving a bridge
    /// straightens her gently, and any other change at once.
    /// </summary>
    public void Switch(Transform body, State previous, State current)
    {
        Reset();
        if (current == State.Dead)
        {
            return;
        }

        if (previous == State.Balance)
        {
            OnBalanceEnd?.Invoke();
            body.TweenLocalRotation(Vector3.Zero, StraightenSeconds);
        }
        else
        {
            body.LocalRotation = Quaternion.Identity;
        }

        if (current == State.Balance)
        {
            randomBalanceDirection = Rng.Run.Value < 0.5f ? -1 : 1;
            randomeBalanceForce = run.Options.BalanceForce;
            OnBalanceStart?.Invoke();
        }
    }

    /// <summary>Leans her for one frame; true once she leans too far to stay on.</summary>
    public bool Step(Transform body, float delta)
    {
        var angles = body.EulerAngles;
        var target = angles.Z - balanceForce + randomBalanceDirection * randomeBalanceForce;
        randomeBalanceForce += PushGrowth * delta;
        if (randomeBalanceForce >= StrongestPush)
        {
            randomeBalanceForce = 0;
        }

        body.EulerAngles = angles.WithZ(Maths.SmoothDamp(angles.Z, target, ref velocityBalance, TiltSmoothSeconds, delta));
        var up = body.Up;
        var tilt = Vector3.Up.AngleTo(up);
        randomBalanceDirection = up.X <= 0 ? 1 : -1;
        OnBalanceChanged?.Invoke(randomBalanceDirection * tilt / MaxAngle);
        return tilt >= MaxAngle;
    }

    /// <summary>A finger that comes down stops her swaying where she is.</summary>
    public void Grip() => velocityBalance = 0;

    /// <summary>A drag on a bridge pushes against her lean, as hard as the balance's sensitivity makes it.</summary>
    public void Push(float drag) =>
        balanceForce = Maths.Clamp(drag * run.Options.BalanceSensitive, -StrongestBalanceForce, StrongestBalanceForce);

    /// <summary>A drag off the bridge pushes nothing.</summary>
    public void Release() => (balanceForce, velocityBalance) = (0, 0);
}
