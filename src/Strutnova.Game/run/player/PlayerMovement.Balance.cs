using Strutnova.Game.Content;
using Strutnova.Game.Foundation;

namespace Strutnova.Game.Run;

// The balancing act on a bridge: a growing push follows her lean, and the finger works against it.
public sealed partial class PlayerMovement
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
    public float maxBalanceAngle = 30;

    private float balanceForce;
    private float velocityBalance;
    private float randomBalanceDirection;
    private float randomeBalanceForce;

    private void SwitchBalance()
    {
        (balanceForce, velocityBalance, randomBalanceDirection, randomeBalanceForce) = (0, 0, 0, 0);
        if (currentState == State.Dead)
        {
            return;
        }

        if (prevState == State.Balance)
        {
            OnBalanceEnd?.Invoke();
            Transform.TweenLocalRotation(Vector3.Zero, StraightenSeconds);
        }
        else
        {
            Transform.LocalRotation = Quaternion.Identity;
        }

        if (currentState == State.Balance)
        {
            randomBalanceDirection = Rng.Value < 0.5f ? -1 : 1;
            randomeBalanceForce = RunOptions.Current.BalanceForce;
            OnBalanceStart?.Invoke();
        }
    }

    private void StepBalance()
    {
        velocity.X = 0;
        var angles = Transform.EulerAngles;
        var target = angles.Z - balanceForce + randomBalanceDirection * randomeBalanceForce;
        randomeBalanceForce += PushGrowth * Clock.Delta;
        if (randomeBalanceForce >= StrongestPush)
        {
            randomeBalanceForce = 0;
        }

        Transform.EulerAngles = angles.WithZ(Maths.SmoothDamp(angles.Z, target, ref velocityBalance, TiltSmoothSeconds, Clock.Delta));
        var up = Transform.Up;
        var tilt = Vector3.Up.AngleTo(up);
        randomBalanceDirection = up.X <= 0 ? 1 : -1;
        OnBalanceChanged?.Invoke(randomBalanceDirection * tilt / maxBalanceAngle);
        if (tilt >= maxBalanceAngle)
        {
            Player.Instance.Lose(GameManager.Instance.currentPlatform);
        }
    }
}
