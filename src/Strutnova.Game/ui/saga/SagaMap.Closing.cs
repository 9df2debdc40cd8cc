/*
 * Closes the map at once or after a delay. Both Exit overloads lead to HideCoroutine, with
 * isHiding as the gate: while it is set, an immediate exit does nothing and RefreshMap leaves the
 * nodes alone. The data given to OnShow supplies the point to shrink into and the callback.
 */
namespace Strutnova.Game.UI;

// The map swells for a moment, then shrinks into the button that it came from.
public sealed partial class SagaMap
{
    internal const float ExitAfterOverlay = 0.5f;

    private const float ExitAfterWalk = 1.5f;
    private const float SwellSeconds = 0.25f;
    private const float ShrinkSeconds = 0.75f;
    private const float FlightDelay = 0.5f;
    private const float FlightSeconds = 0.5f;
    private const float SwellMargin = 0.1f;
    private const float LeastSwell = 1.2f;
    private const float ShrunkScale = 0.05f;

    private Routine? delayExitCoroutine;
    private bool isHiding;

    public void Exit()
    {
        if (!isHiding)
        {
            // A timer left pending would fire later and ask for a second closing.
            delayExitCoroutine?.Stop();
            StartRoutine(HideCoroutine());
        }
    }

    public void Exit(float seconds)
    {
        delayExitCoroutine?.Stop();
        delayExitCoroutine = StartRoutine(DelayedExit(MathF.Max(seconds, 0)));
    }

    private IEnumerator DelayedExit(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Exit();
    }

    private IEnumerator HideCoroutine()
    {
        isHiding = true;
        offScreenChecker.HideIcons();
        if (data is not null)
        {
            nodes.TurnOffEffects();
            introPopup.Hide();
            // 2400 wide with a safe area that ends at 1080 gives 2.22 + 0.1 = 2.32; 1080 by 2400
            // stays at 1.2.
            var swell = MathF.Max(LeastSwell, Screen.Width / Screen.SafeArea.Max.Y + SwellMargin);
            Tween.Sequence()
                .Then(content.TweenScale(swell, SwellSeconds))
                .Then(border.Hide)
                .Then(content.TweenScale(ShrunkScale, ShrinkSeconds))
                .Eased(Ease.InSine).For(this);
            // Starts at 0.5 s and ends at 1 s, as do the 0.25 s swell and 0.75 s shrink together,
            // so this one wait covers both.
            yield return content.TweenPosition(data.startPosition, FlightSeconds).Delayed(FlightDelay).Eased(Ease.InSine).For(this);
            data.OnHide?.Invoke();
        }

        Hide();
        isHiding = false;
    }
}
