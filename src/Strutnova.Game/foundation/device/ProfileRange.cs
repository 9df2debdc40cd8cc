namespace Strutnova.Game.Foundation;

/// <summary>The performance class of a device. The five real classes double as quality levels.</summary>
public enum ProfileRange
{
    Unidentified,
    VeryLow,
    Low,
    Mid,
    High,
    VeryHigh,
    Unknow,
}
