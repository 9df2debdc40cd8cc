/*
 * Shows a card with a short text about the map and one button. Show pops the card up and reports
 * it to the event log; the button leaves the map through SagaMap.Exit and puts the card away.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

/// <summary>The card that explains the map after the first level that is won.</summary>
public sealed class SagaMapIntro : Behaviour
{
    private const float MotionSeconds = 0.5f;

    private SagaMap sagaMap = null!;

    public static SagaMapIntro Build(SagaMap sagaMap)
    {
        var intro = Card().Named("Intro").Padded(Space.L).Wide(900).Owner.Add(new SagaMapIntro { sagaMap = sagaMap });
        // Keeps taps on the card from reaching the map behind it.
        intro.Get<Image>()!.BlocksPointer = true;
        return intro.With(
            Row(Space.M, Picture(Icon.Map, 190), Label.Key("MAP_INTRO").Wrapped().Leading()),
            PushButton("GotIt", Tone.Confirm, intro.OnCLick, Icon.Check, "GOT_IT"));
    }

    public void Show()
    {
        Owner.SetActive(true);
        // Must come before the tween, which grows from the current scale: without it a second
        // showing would start at full size and not move.
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(1, MotionSeconds).Eased(Ease.OutBack);
        FireEventManager.onboarding_saga_map();
    }

    public void Hide() => Owner.SetActive(false);

    public void OnCLick()
    {
        sagaMap.Exit(SagaMap.ExitAfterOverlay);
        Hide();
    }
}
