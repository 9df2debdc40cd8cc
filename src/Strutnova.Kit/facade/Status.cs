namespace Strutnova.Kit;

/// <summary>How far the kit, or one of its adapters, has come in starting.</summary>
public enum Status
{
    None = 0,
    Initialize = 1,
    Ready = 2,
    Failed = 3,
}
