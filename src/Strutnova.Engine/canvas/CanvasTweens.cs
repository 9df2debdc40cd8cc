/*
 * Each method gives Tween.To a getter, a setter, an end value and a duration, then names the
 * changed object through For.
 */
namespace Strutnova.Engine;

/// <summary>The usual tweens of a screen, each with the thing it changes as its target.</summary>
public static class CanvasTweens
{
    /// <summary>
    /// The setter rewrites the whole colour with a new alpha, so a TweenColor running on the same
    /// graphic writes the alpha too.
    /// </summary>
    public static Tween TweenAlpha(this Graphic graphic, float end, float duration) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, end, duration).For(graphic);

    public static Tween TweenAlpha(this CanvasGroup group, float end, float duration) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, end, duration).For(group);

    public static Tween TweenColor(this Graphic graphic, Color end, float duration) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, end, duration).For(graphic);

    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 end, float duration) =>
        Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, duration).For(rect);

    /// <summary>
    /// Replaces one element of the position as it is at that moment, so tweens of the two axes can
    /// run side by side.
    /// </summary>
    public static Tween TweenAnchoredPosition(this RectTransform rect, Axis axis, float end, float duration) => Tween.To(
        () => rect.AnchoredPosition[(int)axis],
        value => rect.AnchoredPosition = rect.AnchoredPosition.WithElement((int)axis, value),
        end,
        duration).For(rect);

    /// <summary>
    /// Setting the position also stops the view's glide and wheel travel.
    /// </summary>
    public static Tween TweenNormalizedPosition(this ScrollView view, float end, float duration) =>
        Tween.To(() => view.NormalizedPosition, value => view.NormalizedPosition = value, end, duration).For(view);
}
