using Strutnova.Game.Framework;
using Strutnova.Game.Run;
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
    private GameManager? pausedRun;

    private static GameManager? Run => GameManager.Instance == null ? null : GameManager.Instance;

    /// <summary>
    /// A code takes both hands, so a run under the popup waits for it, as for any other pause: once the popup has gone, a touch
    /// sets her walking again.
    /// </summary>
    protected override void OnShow(ShowRequest<Data> request)
    {
        popupData = request.IsEmpty ? null : request.Data ?? popupData;
        inputField.Value = "";
        inputField.Focus();
        if (Run is { gameState: GameManager.GameState.PLAY } run)
        {
            run.Pause();
            pausedRun = run.gameState == GameManager.GameState.PAUSE ? run : null;
        }
    }

    public override void OnBeginHidding()
    {
        // A run that has gone meanwhile is not woken.
        if (pausedRun is not null && pausedRun == Run)
        {
            pausedRun.ReadyResume();
        }

        pausedRun = null;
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
