namespace Strutnova.Game.UI;

/// <summary>Moves a panel that spans the screen from one of two heights to the other.</summary>
public sealed class SmoothScalingUI : Component
{
    public const float WidthOffset = -100;

    /// <summary>In seconds.</summary>
    public float speed = 0.25f;
    public float newHeight = 1473;
    public float oldHeight = 1000;
    public RectTransform scaleUI = null!;

    public void Scale()
    {
        var end = new Vector2(WidthOffset, scaleUI.Size.Y == oldHeight ? newHeight : oldHeight);
        Tween.To(() => scaleUI.SizeDelta, size => scaleUI.SizeDelta = size, end, speed).Eased(Ease.OutQuad).Unscaled().For(scaleUI);
    }
}
