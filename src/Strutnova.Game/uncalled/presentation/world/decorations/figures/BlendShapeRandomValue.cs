/*
 * Runs an endless chain of tweens on one blend shape, in which each tween's completion calls Next
 * to choose the following one. With fixedTween off, targets are random and follow without a pause;
 * with it on, the weight swings between min and max.
 */
namespace Strutnova.Game.Presentation;

/// <summary>Keeps one blend shape moving: to random weights, or between its two ends with random pauses.</summary>
public sealed class BlendShapeRandomValue : Behaviour
{
    public float min;
    public float max = 100;
    public float duration = 1;
    public bool fixedTween;
    public float delayFirstMin;
    public float delayFirstMax;
    public float delayLastMin;
    public float delayLastMax;
    public string BlendShapeName = "";

    private SkinnedMeshRenderer skin = null!;
    private int shape;

    protected override void OnFirstFrame()
    {
        skin = Get<SkinnedMeshRenderer>()!;
        shape = skin.FindBlendShape(BlendShapeName);
        // If the mesh has no shape of this name, the chain never starts.
        if (shape >= 0)
        {
            Next();
        }
    }

    private void Next()
    {
        // The current weight picks the direction: at max it returns to min after a delayLast
        // pause, and from anywhere else it goes to max after a delayFirst pause.
        var tween = !fixedTween ? TweenTo(Rng.Range(min, max))
            : Maths.Approximately(skin.GetBlendShapeWeight(shape), max) ? TweenTo(min).Delayed(Rng.Range(delayLastMin, delayLastMax))
            : TweenTo(max).Delayed(Rng.Range(delayFirstMin, delayFirstMax));
        (fixedTween ? tween.Eased(Ease.InOutSine) : tween).OnComplete(Next);
    }

    private Tween TweenTo(float weight) =>
        Tween.Value(skin.GetBlendShapeWeight(shape), weight, duration, value => skin.SetBlendShapeWeight(shape, value)).For(this);
}
