using static Strutnova.Game.UI.Widgets;

namespace Strutnova.Game.UI;

// The HUD keeps to the top edge, so that the track ahead stays clear.
public sealed partial class GamePlayUI
{
    public static readonly Template<GamePlayUI> Template = ScreenOf<GamePlayUI>(screen =>
    [
        screen.tutorial = TapArea("Go", screen.OnStartGame, TouchPrompt("DRAG_TO_MOVE").At(Anchor.Bottom, 0, Space.Margin))
            .Also(area => area.ClicksOnPress = true).Owner,

        // It lies over the start prompt, which would restart the music instead of resuming it.
        screen.resumeBtn = ResumePrompt(screen.OnResumeGame).Owner,
        HideUIHandler.Over(
            RoundButton("Pause", Tone.Accent, screen.OnBackKeyAndroid, Icon.Pause, Space.Touch)
                .At(Anchor.TopLeft, Space.Margin, Space.Margin),
            screen.coinUIPoint = DiamondCounter().At(Anchor.TopRight, Space.Margin, Space.Margin + 20).Transform,
            screen.levelUI = LevelUI.Build(56).Also(label => label.followsRecord = false).Wide(380).Around(Anchor.Top, 0, 108).Owner,
            Column(Space.M, screen.progressBar = ProgressBar.Build(), screen.comboEffect = ComboEffect.Build()).At(Anchor.Top, 0, 186),
            screen.balanceUI = BalanceUI.Build().Around(Anchor.Center, 0, 120),
            screen.endlessFX = EndlessTextFX.Build().Around(Anchor.Center, 0, 420).Owner),
        HideUIButton.Build(),

        // Any touch ends the winning walk, so this only has to say so.
        screen.winSkip = Plate("TAP_TO_SKIP", Icon.Skip).Tall(Space.Touch).Around(Anchor.Bottom, 0, 240).Moving(IdleMotion.Kind.Pulse)
            .Owner,
    ]);

    public Transform coinUIPoint = null!;

    private ProgressBar progressBar = null!;
    private ComboEffect comboEffect = null!;
    private BalanceUI balanceUI = null!;
    private SceneObject tutorial = null!;
    private SceneObject resumeBtn = null!;
    private SceneObject levelUI = null!;
    private SceneObject winSkip = null!;
    private SceneObject endlessFX = null!;
}
