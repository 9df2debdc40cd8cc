namespace Strutnova.Game.Foundation;

/// <summary>How the hardware score weighs kinds of machine, and what share of it each missing feature costs.</summary>
public sealed class HardwareComparisonWeights
{
    public float desktopWeight = 1;
    public float consoleWeight = 1;
    public float handheldWeight = 0.7f;

    /// <summary>The game gains nothing from more cores than this.</summary>
    public int ignoreCoresAbove = 2;
    public float gpuMultithreadPenalty = 0.5f;
    public float computePenalty = 0.5f;
    public float shadowPenalty = 0.9f;
}
