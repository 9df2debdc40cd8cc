namespace Strutnova.Services;

/// <summary>The size of a banner, in points.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    public static readonly AdSize Banner = new(320, 50);
    public static readonly AdSize Large = new(320, 90);

    /// <summary>As wide as the screen.</summary>
    public static readonly AdSize Smart = new(360, 50);
}
