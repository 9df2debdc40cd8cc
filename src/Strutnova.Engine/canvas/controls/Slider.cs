/*
 * Turns a finger's place along the rectangle into a number. Press, drag and release all go through
 * OnDrag to the Value setter, which lets SetSilently store and show the number, then raises
 * Changed if it differs.
 */
namespace Strutnova.Engine;

/// <summary>A value between two limits, shown by a fill and a handle that travel the width of the rectangle.</summary>
public class Slider : Control, IDragHandler
{
    private float value;

    public Action<float>? Changed { get; set; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public Image? Fill { get; set; }

    public RectTransform? Handle { get; set; }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetSilently(value);
            if (this.value != before)
            {
                Changed?.Invoke(this.value);
            }
        }
    }

    public float Normalized => Max > Min ? (value - Min) / (Max - Min) : 0;

    /// <summary>Shows a stored value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(float wanted)
    {
        // Limiting the upper bound to at least Min keeps Math.Clamp from throwing when Max is
        // below Min.
        value = Math.Clamp(WholeNumbers ? MathF.Round(wanted) : wanted, Min, MathF.Max(Min, Max));
        Fill?.FillAmount = Normalized;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(Normalized, 0.5f);
    }

    public bool OnBeginDrag(PointerEvent pointer) => true;

    public void OnDrag(PointerEvent pointer)
    {
        var rect = RectTransform.Rect;
        // With a left edge of -100 and a width of 200, local X 50 gives 0.75 of the range. Beyond
        // the edges Lerp overshoots, and SetSilently clamps the result.
        Value = float.Lerp(Min, Max, (ToLocal(pointer.Position).X - rect.Min.X) / rect.Width);
    }

    public void OnEndDrag(PointerEvent pointer) => OnDrag(pointer);

    protected internal override void OnPress(PointerEvent pointer) => OnDrag(pointer);

    protected override void OnEnable() => SetSilently(value);
}
