namespace Strutnova.Engine;

/// <summary>A texture that a camera draws into. Its colours are multiplied by its alpha.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    public string Name { get; init; } = "";

    /// <summary>Whether edges are smoothed. A reflection can do without.</summary>
    public bool Smooth { get; init; } = true;
}
