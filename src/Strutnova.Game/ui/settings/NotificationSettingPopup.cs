/*
 * Offers a button that leads to the system's notification settings, and a way to close without
 * going there. Both end in Hide.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

/// <summary>Sends the player to the system's settings to allow notifications.</summary>
public sealed class NotificationSettingPopup : GUIBase
{
    public static readonly Template<NotificationSettingPopup> Template = ScreenOf<NotificationSettingPopup>(screen =>
    [
        Popup("NOTIFICATIONS", screen.OnClose,
            Picture(Icon.Bell, 260).Moving(IdleMotion.Kind.Wiggle),
            Label.Key("NOTIFICATIONS_HINT").Wrapped(),
            PushButton("OpenSettings", Tone.Confirm, screen.OnGoToSetting, Icon.Gear, "GO_TO_SETTINGS")),
    ]);

    /// <summary>
    /// Logs the tap, opens the system's page and hides at once, without waiting to learn what the
    /// player decides there.
    /// </summary>
    public void OnGoToSetting()
    {
        FireEventManager.setting_popup_click();
        OpenNotificationsSetting.GoToNotificationsSetting();
        Hide();
    }

    public void OnClose() => Hide();
}
