using static Strutnova.Game.UI.Widgets;

namespace Strutnova.Game.UI;

/// <summary>Asks for an access code.</summary>
public sealed class PasswordPopup : GUIBase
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

    public override bool Show(params object?[] parameter)
    {
        popupData = parameter.Length == 0 ? null : DataIn<Data>(parameter) ?? popupData;
        inputField.Value = "";
        inputField.Focus();
        return base.Show(parameter);
    }

    public void OnSubmitBtnClick()
    {
        popupData?.OnSubmit?.Invoke(inputField.Value);
        OnCloseBtnClick();
    }

    public void OnCloseBtnClick() => GUIManager.instance.HideGUI(GUIName.GUI_PasswordPopupHandler);

    public sealed class Data
    {
        public Action<string>? OnSubmit;

        /// <summary>Never raised.</summary>
        public Action? OnClose;
    }
}
