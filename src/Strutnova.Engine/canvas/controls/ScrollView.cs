namespace Strutnova.Engine;

/// <summary>Moves its <see cref="Content"/> along one axis by drag, glide and wheel. It needs a <see cref="RectClip"/> beside it.</summary>
public class ScrollView : Control, IDragHandler, IWheelHandler
{
    private const float Friction = 3.2f;
    private const float SpringRate = 14;
    private const float RestSpeed = 12;
    private const float OverdragShare = 0.35f;
    private const float VelocitySmoothing = 0.35f;
    private const float UnitsPerNotch = 240;
    private const float WheelRate = 16;

    private float wheelLeft;

    /// <summary>A child, anchored and pivoted on the top edge (vertical) or the left edge (horizontal).</summary>
    public RectTransform Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    /// <summary>Raised with <see cref="NormalizedPosition"/> whenever the content has moved.</summary>
    public Action<float>? Scrolled { get; set; }

    /// <summary>In canvas units a second, positive towards the end of the content.</summary>
    public float Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>How far the view is from the start (top or left) of the content.</summary>
    public float Offset
    {
        get => Horizontal ? -Content.AnchoredPosition.X : Content.AnchoredPosition.Y;
        set
        {
            if (value != Offset)
            {
                Content.AnchoredPosition = Horizontal
                    ? Content.AnchoredPosition with { X = -value }
                    : Content.AnchoredPosition with { Y = value };
                Scrolled?.Invoke(NormalizedPosition);
            }
        }
    }

    public float MaxOffset => MathF.Max(0, Content.Size[Axis] - RectTransform.Size[Axis]);

    /// <summary>Follows the canvas's axes: 0 shows the left or the bottom of the content, 1 the right or the top.</summary>
    public float NormalizedPosition
    {
        get => Along(MaxOffset > 0 ? Offset / MaxOffset : 0);
        set
        {
            RectTransform.Canvas?.UpdateLayout();
            Stop();
            Offset = Along(value) * MaxOffset;
        }
    }

    protected int Axis => Horizontal ? 0 : 1;

    public void Stop() => (Velocity, wheelLeft) = (0, 0);

    /// <summary>The offset that brings a rectangle of the content as near to the middle of the view as it can come.</summary>
    public float OffsetCentering(RectTransform item)
    {
        RectTransform.Canvas?.UpdateLayout();
        var away = ToLocal(item.WorldRect.Center) - RectTransform.Rect.Center;
        return Math.Clamp(Offset + (Horizontal ? away.X : -away.Y), 0, MaxOffset);
    }

    public bool OnBeginDrag(PointerEvent pointer)
    {
        var travel = Vector2.Abs(pointer.Position - pointer.PressPosition);
        Stop();
        return IsDragging = travel[Axis] >= travel[1 - Axis];
    }

    public void OnDrag(PointerEvent pointer)
    {
        var moved = Horizontal ? -pointer.Delta.X : pointer.Delta.Y;
        Velocity = float.Lerp(Velocity, moved / Clock.UnscaledDelta, VelocitySmoothing);
        Offset += moved * (Offset < 0 || Offset > MaxOffset ? OverdragShare : 1);
    }

    public void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public void OnWheel(float notches)
    {
        Velocity = 0;
        wheelLeft = Math.Clamp(Offset + wheelLeft - notches * UnitsPerNotch, 0, MaxOffset) - Offset;
    }

    protected internal override void OnPress(PointerEvent pointer) => Stop();

    /// <summary>Where the view should settle from here: inside the content or, in a list that snaps, on a cell.</summary>
    protected virtual float RestingOffset() => Math.Clamp(Offset, 0, MaxOffset);

    protected override void OnDisable()
    {
        IsDragging = false;
        Stop();
    }

    protected override void OnLateFrame()
    {
        if (IsDragging)
        {
            return;
        }

        var time = Clock.UnscaledDelta;
        if (wheelLeft != 0)
        {
            var step = Approach(wheelLeft, WheelRate * time);
            wheelLeft -= step;
            Offset += step;
            return;
        }

        RectTransform.Canvas?.UpdateLayout();
        var pull = RestingOffset() - Offset;
        Velocity *= MathF.Exp(-(pull == 0 ? Friction : 2 * SpringRate) * time);
        Velocity = MathF.Abs(Velocity) < RestSpeed ? 0 : Velocity;
        Offset += Velocity * time + Approach(pull, SpringRate * time);
    }

    private static float Approach(float distance, float rate) => MathF.Abs(distance) < 0.5f ? distance : distance * (1 - MathF.Exp(-rate));

    private float Along(float share) => Horizontal ? share : 1 - share;
}
