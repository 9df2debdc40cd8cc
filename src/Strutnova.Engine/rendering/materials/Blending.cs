namespace Strutnova.Engine;

/// <summary>How a surface is combined with what is already drawn behind it.</summary>
public enum Blending
{
    Opaque,
    Transparent,
    Additive,
}
