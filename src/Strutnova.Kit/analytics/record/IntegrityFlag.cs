namespace Strutnova.Kit;

/// <summary>How the game's older counters differ from the kit's.</summary>
[Flags]
public enum IntegrityFlag
{
    Ok = 0,
    NewFunnel = 1,
    NewEvent = 2,
    DifferentCount = 4,
}
