/*
 * Moves an arrow across a row of boxes with a looping clip and works out from its position which
 * multiplier is chosen. Build creates the boxes, the arrow and the clip; OnLateFrame then turns
 * the arrow's X into an index. Only a change of index restyles the labels, raises OnItemChanged
 * and pulses the haptics. Stop freezes the clip, and curItem goes on giving the last index found.
 */
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Presentation;

/// <summary>An arrow that swings over a row of multipliers until it is stopped.</summary>
public sealed class Timing : Behaviour
{
    private const float TweenSeconds = 0.25f;
    private const float SwingSeconds = 1.8f;
    private const float ChosenScale = 1.2f;

    private static readonly Color ChosenColor = new(0, 0, 1);

    public RectTransform _arrowRectTransform = null!;
    public Animator _timingAnimator = null!;
    public float _startX;
    public float _endX;
    public List<TimingItemMultiplier> _timingItemMultipliers = [];
    public Action<int>? OnItemChanged;

    private float _itemSpace;
    private int _curIndexItem;
    private TimingItemMultiplier? highlighted;

    /// <summary>The multiplier under the arrow.</summary>
    public int curItem => _timingItemMultipliers[_curIndexItem]._multiplier;

    public static Timing Build(float width, params int[] multipliers)
    {
        var timing = Row(6).Named("Timing").Padded(new Insets(Top: 72)).Sized(width, 192)
            .Owner.Add(new Timing { _startX = -width / 2, _endX = width / 2 });
        foreach (var multiplier in multipliers)
        {
            // The highest is tested first, so if all multipliers are equal they all get the
            // Confirm tone.
            var tone = multiplier == multipliers.Max() ? Tone.Confirm : multiplier == multipliers.Min() ? Tone.Primary : Tone.Video;
            var label = Label.Plain($"x{multiplier}").Heading(60).Tinted(Color.White).Also(text => text.Shadow = new Shadow(tone.Edge, 5));
            timing.With(Box(Color.White, 30).Also(box => box.Lip = new Shadow(tone.Edge, 9)).Also(tone.Paint).With(label).Flex().Grow());
            timing._timingItemMultipliers.Add(new TimingItemMultiplier(multiplier, label));
        }

        timing.With(timing._arrowRectTransform = Picture(Icon.Arrow, 108).Around(Anchor.Top, timing._startX, 42).Frame);
        // PingPong makes one loop a trip there and back: progress 0 gives -width / 2, 0.25 the
        // middle, 0.5 the right end, and 1 the left end again.
        var swing = new AnimationClip("Swing", SwingSeconds, loops: true).Drive(nameof(Icon.Arrow), (arrow, progress) =>
            arrow.Frame.AnchoredPosition = arrow.Frame.AnchoredPosition with { X = (Maths.PingPong(progress * 2, 1) - 0.5f) * width });
        timing._timingAnimator = timing.Owner.Add<Animator>();
        (timing._timingAnimator.UsesRealTime, timing._timingAnimator.Controller) = (true, new AnimatorController().State(swing));
        return timing;
    }

    public void Stop() => _timingAnimator.Speed = 0;

    /// <summary>
    /// The count is read only here, so the list must be filled before this runs. A width of 600
    /// with five multipliers gives 120 each.
    /// </summary>
    protected override void OnCreate() => _itemSpace = (_endX - _startX) / _timingItemMultipliers.Count;

    protected override void OnEnable() => _timingAnimator.Speed = 1;

    /// <summary>Late, after the animator, so that the multiplier is always that under the arrow as it is drawn.</summary>
    protected override void OnLateFrame()
    {
        // With that 120 spacing, X = 0 gives 300 / 120 = 2.5, so index 2. At the far right the
        // quotient is 5, one past the end, which the clamp brings back to 4.
        var index = Math.Clamp(Maths.FloorToInt((_arrowRectTransform.AnchoredPosition.X - _startX) / _itemSpace), 0,
            _timingItemMultipliers.Count - 1);
        if (index == _curIndexItem)
        {
            return;
        }

        Dress(highlighted, Color.White, 1);
        (_curIndexItem, highlighted) = (index, _timingItemMultipliers[index]);
        Dress(highlighted, ChosenColor, ChosenScale);
        // Raised after the index has changed, so that a listener reading curItem sees the same
        // value it is handed.
        OnItemChanged?.Invoke(curItem);
        Haptics.Pulse();
    }

    private static void Dress(TimingItemMultiplier? item, Color color, float scale)
    {
        if (item?._text is { } label)
        {
            // The scale tween runs on the transform but is tied to the label with For, so this one
            // call stops both before new ones start.
            Tween.KillAll(label);
            label.TweenColor(color, TweenSeconds).Unscaled();
            label.Transform.TweenScale(scale, TweenSeconds).Unscaled().For(label);
        }
    }

    public sealed record TimingItemMultiplier(int _multiplier, Text _text);
}
