/*
 * Swells an element and lets it settle back, as two tweens in sequence. The scale found when
 * PlayEffect is called is the one it returns to.
 */
namespace Strutnova.Game.UI;

/// <summary>A short pop of an element's scale.</summary>
public sealed class ScaleZoomEffect : Behaviour
{
    /// <summary>
    /// With a time of 0.3 seconds, growing takes 0.2 and settling 0.1.
    /// </summary>
    private const float GrowingShare = 2f / 3;

    public Vector3 scaleOffset = new(0.15f, 0.2f, 0.15f);
    public float time = 0.3f;

    private Vector3 baseLocalScale;
    private bool hasPlayedEffect;
    private Tween? pop;

    public void PlayEffect()
    {
        pop?.Kill();
        (baseLocalScale, hasPlayedEffect) = (Transform.LocalScale, true);
        pop = Tween.Sequence()
            .Then(Transform.TweenScale(baseLocalScale + scaleOffset, time * GrowingShare).Eased(Ease.OutBack))
            .Then(Transform.TweenScale(baseLocalScale, time * (1 - GrowingShare)).Eased(Ease.Linear))
            .For(this);
    }

    protected override void OnEnable() => hasPlayedEffect = false;

    protected override void OnDisable()
    {
        // Without a play since enabling, baseLocalScale may be zero or out of date, and restoring
        // it would spoil the element's scale.
        if (hasPlayedEffect)
        {
            pop?.Kill();
            Transform.LocalScale = baseLocalScale;
        }
    }
}
