using Strutnova.Game.Framework;
using Strutnova.Game.Run;
using Strutnova.Game.UI;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Features;

/// <summary>Names the challenge over its waiting run. A touch starts it.</summary>
public sealed class UICatwalkChallenge : GUIBase<UICatwalkChallenge.Data>
{
    public static readonly Template<UICatwalkChallenge> Template = ScreenOf<UICatwalkChallenge>(screen =>
    [
        StartArea("Start", () => CanStart, screen.OnStartGame, TouchPrompt("TAP_TO_PLAY").At(Anchor.Bottom, 0, Space.Margin)),
        Column(Space.XS,
            Picture(Icon.Crown, 190).Moving(IdleMotion.Kind.Wiggle),
            Ribbon("CHALLENGE", Tone.Accent),
            screen.challengeNameText = Label.Plain().Golden(112)).Across(Anchor.Top, Space.XL),
    ]);

    private Text challengeNameText = null!;
    private Data? data;

    protected override void OnShow(ShowRequest<Data> request)
    {
        data = request.Data ?? data;
        ShowName();
    }

    public override void OnBackKeyAndroid() => GUIManager.AskToQuit();

    /// <summary>The run waits until the camera has come down to her.</summary>
    private static bool CanStart => GameManager.Instance.cameraSwitcher.IsCanStart;

    public void OnStartGame()
    {
        if (CanStart)
        {
            data?.OnStartGame?.Invoke();
        }
    }

    /// <summary>A song that is already loaded is ready before its challenge has been made the current one.</summary>
    protected override void OnLateFrame() => ShowName();

    private void ShowName() => challengeNameText.Value = CatwalkChallengeSystem.Instance.Get().challengeName;

    public sealed class Data
    {
        public Action? OnStartGame;
    }
}
