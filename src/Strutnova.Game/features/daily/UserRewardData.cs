namespace Strutnova.Game.Features;

/// <summary>The last claim of a daily reward, as it is stored.</summary>
public sealed class UserRewardData
{
    /// <summary>Ticks of the device's local clock.</summary>
    public long time;

    /// <summary>How many rewards of the cycle are claimed, and so the position of the next.</summary>
    public int index;
}
