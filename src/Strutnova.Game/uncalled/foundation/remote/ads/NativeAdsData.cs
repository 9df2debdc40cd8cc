namespace Strutnova.Game.Foundation;

/// <summary>When billboards begin, as an experiment's payload gives it.</summary>
public sealed class NativeAdsData
{
    public int songstart;
    public int daydiff;
    public int intervalfs;
}
