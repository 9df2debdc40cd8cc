namespace Strutnova.Game.Presentation;

/// <summary>The data of the experiment that fixes who waits at the finish.</summary>
public sealed class ABEndGameNPCInfoConfig
{
    public string? ID;
}
