namespace Strutnova.Game.WidgetKit;

/// <summary>The gaps and margins of every screen, in canvas units.</summary>
public static class Space
{
    public const float XS = 12;
    public const float S = 24;
    public const float M = 36;
    public const float L = 48;
    public const float XL = 72;

    /// <summary>Kept free along the edges of the screen.</summary>
    public const float Margin = L;

    /// <summary>The least height and width of anything to press.</summary>
    public const float Touch = 110;
}
