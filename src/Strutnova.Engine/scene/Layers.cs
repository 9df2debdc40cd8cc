namespace Strutnova.Engine;

/// <summary>The layers that cameras and queries pick objects by. A mask has one bit for each.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int TransparentFX = 1;
    public const int IgnoreRaycast = 2;
    public const int Water = 4;
    public const int UI = 5;
    public const int Ground = 8;
    public const int Obstacle = 9;
    public const int Player = 10;
    public const int Debris = 11;
    public const int Scenery = 12;

    /// <summary>Figures staged for a picture inside a screen, which the world's camera must not see.</summary>
    public const int Showcase = 13;

    public const int All = ~0;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
        {
            mask |= 1 << layer;
        }

        return mask;
    }

    /// <summary>-1 for an unknown name.</summary>
    public static int Named(string name) => name switch
    {
        nameof(Default) => Default,
        nameof(TransparentFX) => TransparentFX,
        nameof(IgnoreRaycast) => IgnoreRaycast,
        nameof(Water) => Water,
        nameof(UI) => UI,
        nameof(Ground) => Ground,
        nameof(Obstacle) => Obstacle,
        nameof(Player) => Player,
        nameof(Debris) => Debris,
        nameof(Scenery) => Scenery,
        nameof(Showcase) => Showcase,
        _ => -1,
    };
}
