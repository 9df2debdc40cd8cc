/*
 * Shows a question with two buttons and passes the answer on as true or false. Open builds the
 * form and keeps it across scene changes; either button ends in Answer, which removes the form
 * before it calls back.
 */
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>The form of the local consent platform. Saying no is as easy as saying yes.</summary>
internal static class ConsentPopup
{
    /// <summary>
    /// One step above the house ads, whose full-screen card has order 2020.
    /// </summary>
    private const int AboveEverything = 2030;

    public static void Open(Action<bool> onAnswer)
    {
        // Declared ahead of the template because Answer, which the buttons call, needs the
        // finished form.
        SceneObject form = null!;
        form = new Template(() => Canvas.Create(nameof(ConsentPopup), AboveEverything).With(
            Popup("CONSENT_TITLE", onClose: null,
                Picture(Icon.Shield, 216),
                Label.Key("CONSENT_QUESTION").Heading(54).Wrapped(),
                Label.Key("CONSENT_DETAIL").Small(40).Wrapped(),
                PushButton("Agree", Tone.Confirm, () => Answer(true), Icon.Check, "CONSENT_AGREE"),
                PushButton("Refuse", Tone.Accent, () => Answer(false), Icon.Close, "CONSENT_REFUSE"))).Owner).Instantiate();
        form.KeepAcrossScenes();

        void Answer(bool agreed)
        {
            form.SetActive(false).Destroy();
            onAnswer(agreed);
        }
    }
}
