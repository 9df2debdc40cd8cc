namespace Strutnova.Game.Foundation;

/// <summary>The variant in which balls replace heels.</summary>
public sealed class BeachBallConfig
{
    public bool enable;
    public float ballSize;
    public bool keepRotation;
    public float sliderSpeed;
    public string sliderType = "";
    public bool useSmallWalk;
}
