namespace Strutnova.Desktop;

/// <summary>The switches of the surface shader. Each combination in use is compiled on its own, so a pixel pays only for its own.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Lit = 1,
    Gloss = 2,
    Texture = 4,
    Water = 8,
    Skinned = 16,
    Mirror = 32,
    Blur = 64,
    Blended = 128,
}
