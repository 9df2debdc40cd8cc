using Strutnova.Game.Framework;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

/// <summary>Shows a developer the device id that it is given, and has the next launch fetch the remote configuration afresh.</summary>
public sealed class DeviceIDPopup : GUIBase<string>
{
    public const string REMOTE_CONFIG_FETCH = "REMOTE_CONFIG_FETCH";

    public static readonly Template<DeviceIDPopup> Template = ScreenOf<DeviceIDPopup>(screen =>
    [
        Popup("DEVICE_ID", screen.OnCloseBtnClick,
            screen.inputField = Field("Id", "DEVICE_ID"),
            PushButton("Copy", Tone.Accent, () => Device.Clipboard = screen.inputField.Value, Icon.Document, "COPY")),
    ]);

    private TextInput inputField = null!;

    /// <summary>The record is the device id to show.</summary>
    protected override void OnShow(ShowRequest<string> request)
    {
        ResetFetch();
        inputField.Value = request.Data ?? inputField.Value;
    }

    public void OnCloseBtnClick()
    {
        ResetFetch();
        Hide();
    }

    private static void ResetFetch()
    {
        Preferences.SetInt(REMOTE_CONFIG_FETCH, 0);
        Preferences.Save();
    }
}
