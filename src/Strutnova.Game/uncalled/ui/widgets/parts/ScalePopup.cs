namespace Strutnova.Game.UI;

/// <summary>Scales a panel in, and puts it away after a moment.</summary>
public sealed class ScalePopup : Behaviour
{
    public float showTime = 0.3f;
    public Ease showEase = Ease.Linear;
    public float hideTime = 0.3f;
    public Ease hideEase = Ease.Linear;
    public bool isShowing;

    private Vector3 baseScale = Vector3.One;

    public void Show() => Show(showTime);

    public void Show(float time)
    {
        // A tween that is still running has left the panel at a scale that is not its own.
        Transform.KillTweens(complete: true);
        Owner.SetActive(true);
        (isShowing, baseScale, Transform.LocalScale) = (true, Transform.LocalScale, Vector3.Zero);
        Transform.TweenScale(baseScale, time).Eased(showEase).Unscaled();
    }

    public void Hide() => Hide(hideTime);

    public void Hide(float time)
    {
        isShowing = false;
        Transform.KillTweens();
        Transform.TweenScale(baseScale, time).Eased(hideEase).Unscaled().OnComplete(() => Owner.SetActive(false));
    }

    protected override void OnDisable()
    {
        Transform.KillTweens();
        Transform.LocalScale = baseScale;
    }
}
