namespace Strutnova.Game.Foundation;

/// <summary>The ball that rolls at the runner.</summary>
public sealed class RollingBallConfig
{
    public float ballSize;
    public float speed;
    public float appearDistance;
    public float ascendTime;
}
