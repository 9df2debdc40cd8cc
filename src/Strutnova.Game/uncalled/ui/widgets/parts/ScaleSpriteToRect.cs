namespace Strutnova.Game.UI;

/// <summary>Scales a world sprite on the same object so that it covers the object's rectangle.</summary>
public sealed class ScaleSpriteToRect : CanvasBehaviour
{
    private SpriteRenderer? cached_sprite;
    private Vector2 fittedSize;

    protected override void OnLateFrame()
    {
        cached_sprite ??= Get<SpriteRenderer>();
        if (cached_sprite is { Size: { X: > 0, Y: > 0 } size } && RectTransform.Size != fittedSize)
        {
            fittedSize = RectTransform.Size;
            Transform.LocalScale = new Vector3(fittedSize / size, Transform.LocalScale.Z);
        }
    }
}
