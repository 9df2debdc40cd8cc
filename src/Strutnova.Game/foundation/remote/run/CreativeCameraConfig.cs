namespace Strutnova.Game.Foundation;

/// <summary>The side view used for promotional footage.</summary>
public sealed class CreativeCameraConfig
{
    public float rotationY;
    public float offsetX;
}
