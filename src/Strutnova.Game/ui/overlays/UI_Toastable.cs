/*
 * Shows a banner that slides in, waits and slides out. Toast sets the text, puts the banner at its
 * start and runs one tween sequence, whose end calls Kill; a caller may also call Kill earlier.
 * isActive is true from Toast to Kill, which lets a caller wait for the banner through IsActive.
 * The same view can be shown again afterwards.
 */
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

/// <summary>A banner that drops in from the top, stays a moment and leaves.</summary>
public class UI_Toastable : CanvasBehaviour, IToastable
{
    public static readonly Template<UI_Toastable> Template = new(() =>
    {
        var toast = Card().Named("Toast").Sized(984, 156).Also(card => (card.Border, card.BorderColor) = (6, Palette.Confirm))
            .Owner.Add<UI_Toastable>();
        return toast.With(Row(
            Picture(Icon.Mission, 116),
            Column(0, toast.title = Label.Plain().Heading(48).Leading(), toast.text = Label.Plain().Small(40).Leading()).Flex(),
            Icon.Done));
    });

    public Text? title;
    public Text? text;
    public float totalMoveTime = 0.4f;
    public float DelayTime = 2;
    public float topPadding = 10;

    private Tween? sequence;
    private bool isActive;

    public virtual void Toast(string title, string message)
    {
        Owner.SetActive(isActive = true);
        SetText(title, message);
        SetStartPosition();
        Move();
    }

    public virtual void Kill()
    {
        CheckKillSequence();
        Owner.SetActive(isActive = false);
    }

    public virtual bool IsActive() => isActive;

    protected virtual void SetText(string heading, string message)
    {
        title?.Value = heading;
        text?.Value = message;
    }

    protected virtual void SetStartPosition()
    {
        RectTransform.AnchorMin = RectTransform.AnchorMax = Anchor.Top;
        RectTransform.AnchoredPosition = new Vector2(0, RectTransform.Size.Y);
    }

    protected virtual void Move()
    {
        // Without this, a sequence still running from an earlier toast would move the banner too,
        // and its end would hide the new toast early.
        CheckKillSequence();
        // At the template's height of 156 the banner comes down to -88 and leaves to 78. The
        // default times add up to 0.2 + 2 + 0.4 = 2.6 seconds.
        var half = RectTransform.Size.Y / 2;
        sequence = Tween.Sequence()
            .Then(RectTransform.TweenAnchoredPosition(Axis.Y, -half - topPadding, totalMoveTime / 2).Eased(Ease.OutBack))
            .Pause(DelayTime)
            .Then(RectTransform.TweenAnchoredPosition(Axis.Y, half, totalMoveTime).Eased(Ease.OutBack))
            .Unscaled()
            .OnComplete(OnSequenceFinish);
    }

    protected virtual void CheckKillSequence() => sequence?.Kill();

    protected virtual void OnSequenceFinish() => Kill();
}
