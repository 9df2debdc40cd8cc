/*
 * Shows a postcard with the name of a landscape and closes when the player claims it. Show fills
 * in the content and grows the panel; Claim leads to Hide, which shrinks it, raises OnHide and
 * switches the popup off. Disabling resets the state and drops the subscribers, so whoever wants
 * to hear of the closing subscribes anew for each showing.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

/// <summary>Announces the landscape that the next levels lie in. It grants nothing: a level's place on the map decides its theme.</summary>
public sealed class UnlockThemePopup : Behaviour
{
    private const float MotionSeconds = 0.5f;
    private const float OpeningScale = 0.1f;

    private Text nameText = null!;
    private Image icon = null!;
    private Transform content = null!;
    private bool isHidingAnim;

    /// <summary>Raised once, when it has closed, and then emptied.</summary>
    public event Action? OnHide;

    public bool IsShowing { get; private set; }

    public static UnlockThemePopup Build()
    {
        var popup = Layer("UnlockTheme").Owner.Add<UnlockThemePopup>();
        var frame = Popup("NEW_THEME", null,
            Node("Postcard", Rays(860, Palette.Gold.WithAlpha(0.7f)), popup.icon = Picture(null, 600, 600).Tilted(3)).Sized(600, 600),
            popup.nameText = Label.Plain().Golden(104),
            PushButton("Claim", Tone.Confirm, popup.Claim, Icon.Unlock, "CLAIM"));
        // Only the panel inside the frame is scaled, so the rest of the popup keeps its size
        // during the motion.
        popup.content = frame.Find(PanelName)!;
        return popup.With(frame.Celebrated());
    }

    public void Show(Sprite icon, string name)
    {
        FireEventManager.unlock_theme_show();
        (nameText.Value, this.icon.Sprite, content.LocalScale) = (name, icon, new Vector3(OpeningScale));
        Owner.SetActive(true);
        (isHidingAnim, IsShowing) = (false, true);
        content.TweenScale(1, MotionSeconds).Eased(Ease.OutBack);
    }

    public void Hide()
    {
        // Turns false as the closing starts, not when it ends, so a second tap on Claim during the
        // motion is neither logged nor acted on.
        IsShowing = false;
        if (isHidingAnim)
        {
            return;
        }

        // Stops an opening that is still under way, which would otherwise pull the scale towards 1
        // while the closing pulls it to 0.
        content.KillTweens();
        (isHidingAnim, content.LocalScale) = (true, Vector3.One);
        content.TweenScale(0, MotionSeconds).Eased(Ease.InCubic).OnComplete(() =>
        {
            // Has to come before switching off, since OnDisable empties the event.
            OnHide?.Invoke();
            Owner.SetActive(false);
        });
    }

    public void Claim()
    {
        if (IsShowing)
        {
            FireEventManager.unlock_theme_claim();
            Hide();
        }
    }

    // Also when the whole map is closed under it.
    protected override void OnDisable()
    {
        // A closing cut short here never reaches its completion, so its subscribers are dropped
        // without being called.
        content.KillTweens();
        (isHidingAnim, IsShowing, OnHide) = (false, false, null);
    }
}
