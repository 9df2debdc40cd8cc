namespace Strutnova.Game.Presentation;

/// <summary>Holds the ranges of a random swelling. It changes nothing.</summary>
public sealed class RandomScale : Component
{
    public float minTimeDuration;
    public float maxTimeDuration = 1;
    public float minTimeDelay;
    public float maxTimeDelay = 1;
    public float minSscale = 1;
    public float maxSscale = 2;
    public string axis = "";
}
