using Strutnova.Game.Presentation;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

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

            // Where the hub has it, so that the tool's pause and restart can be reached during a run.
            GMToolButton.Build().Sized(240, 168).At(Anchor.TopRight),
            screen.levelUI = LevelUI.Build(56).Also(label => label.followsRecord = false).Wide(380).Around(Anchor.Top, 0, 108).Owner,
            screen.progressBar = ProgressBar.Build().At(Anchor.Top, 0, 186),
            screen.comboEffect = ComboEffect.Build().Around(Anchor.Top, 0, ScoreY),
            screen.balanceUI = BalanceUI.Build().Around(Anchor.Center, 0, 120),
            screen.endlessFX = EndlessTextFX.Build().Around(Anchor.Center, 0, 420).Owner),
        HideUIButton.Build(),

        // Any touch ends the winning walk, so this only has to say so.
        screen.winSkip = Plate("TAP_TO_SKIP", Icon.Skip).Tall(Space.Touch).Around(Anchor.Bottom, 0, 240).Moving(IdleMotion.Kind.Pulse)
            .Owner,
    ]);

    // The score hangs close under the progress bar, a little smaller than drawn, so that a tall stack's head stays clear of it.
    // At the finish it rises into the level label's place, clear of the arch ahead.
    private const float LevelY = 108;
    private const float RunScoreScale = 0.86f;
    private const float ScoreY = 186 + 44 + Space.XS + (120 * RunScoreScale / 2);
    private const float FinishScoreScale = 0.62f;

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
