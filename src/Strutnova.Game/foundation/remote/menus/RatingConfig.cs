namespace Strutnova.Game.Foundation;

/// <summary>Whether to ask for a rating, and from how many stars it goes to the store.</summary>
public sealed class RatingConfig
{
    public bool enableIOS;
    public bool enableAndroid;
    public int minStar;

    public bool IsEnable => enableAndroid;
}
