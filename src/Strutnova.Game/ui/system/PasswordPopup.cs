using Strutnova.Game.Framework;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

/// <summary>Asks for an access code.</summary>
public sealed class PasswordPopup : GUIBase<PasswordPopup.Data>
{
    public static readonly Template<PasswordPopup> Template = ScreenOf<PasswordPopup>(screen =>
    [
        Popup("PASSWORD", screen.OnCloseBtnClick,
            Picture(Icon.Lock, 192),
            screen.inputField = Field("Password", "ENTER_PASSWORD")
                .Also(field => (field.Masked, field.Submitted) = (true, _ => screen.OnSubmitBtnClick())),
            PushButton("Submit", Tone.Confirm, screen.OnSubmitBtnClick, Icon.Check, "SUBMIT")),
    ]);

    private TextInput inputField = null!;
    private Data? popupData;

    protected override void OnShow(ShowRequest<Data> request)
    {
        popupData = request.IsEmpty ? null : request.Data ?? popupData;
        inputField.Value = "";
        inputField.Focus();
    }

    public void OnSubmitBtnClick()
    {
        popupData?.OnSubmit?.Invoke(inputField.Value);
        OnCloseBtnClick();
    }

    public void OnCloseBtnClick() => GUIManager.instance.Hide<PasswordPopup>();

    public sealed class Data
    {
        public Action<string>? OnSubmit;

        /// <summary>Never raised.</summary>
        public Action? OnClose;
    }
}
