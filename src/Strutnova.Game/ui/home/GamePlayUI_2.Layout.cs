/*
 * Declares the hub's widget tree as a template and holds the widgets that the rest of the class
 * switches, fills or measures. Building the template assigns the private fields, so nothing may
 * read them before that. The tap prompt and the menu each sit in a HideUIHandler, while
 * HideUIButton stands outside both and so stays in place to bring them back.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

// The middle of the picture is left to the model; the buttons stand along both sides.
public sealed partial class GamePlayUI_2
{
    private const float SideTop = 564;

    /// <summary>
    /// CanStart is passed as a lambda, so the start area can ask for it anew instead of keeping the
    /// value from build time. Only the prompt inside that area is a hiding target, not the area
    /// itself.
    /// </summary>
    public static readonly Template<GamePlayUI_2> Template = ScreenOf<GamePlayUI_2>(screen =>
    [
        StartArea("Start", () => CanStart, screen.OnStartGame, HideUIHandler.Over(TouchPrompt("TAP_TO_PLAY").At(Anchor.Bottom, 0, Space.Margin))),
        HideUIHandler.Over(Layer("Menu",
            RoundButton("Settings", Tone.Accent, screen.OnSettingBtnClick, Icon.Gear).At(Anchor.TopLeft, Space.Margin, Space.Margin),
            DiamondCounter().At(Anchor.TopRight, Space.Margin, Space.Margin + 20),
            GMToolButton.Build().Sized(240, 168).At(Anchor.TopRight),
            Column(Space.XS,
                LevelUI.Build(104),
                screen.songPlate = Plate(Icon.Note, screen.songText = Marquee(label => label.Heading(44).Tinted(Color.White)).Hugging(520))
                    .Centered().Owner,
                screen.stageProgressionUI = StageProgressionUI.Build()).Across(Anchor.Top, 180),
            Column(Space.L,
                DailyHomeUI.Build(),
                screen.missionBtn = UI_WeekMissionButton.Build().Owner,
                screen.leaderboardBtn = MenuButton("Leaderboard", screen.OnLeaderboardClick, Icon.Trophy, "RANKING").Owner,
                screen.sagamapBtn = MenuButton("Map", screen.OnSagaMapClicked, Icon.Map, "MAP")
                    .Also(button => screen.sagamapZoom = button.Owner.Add<ScaleZoomEffect>()).Frame)
                    .At(Anchor.TopLeft, Space.Margin, SideTop),
            Column(Space.L,
                MenuButton("Shop", screen.OnShopBtnClick, Icon.Shop, "SHOP"),
                screen.songListBtn = MenuButton("Songs", screen.OnSongListClicked, Icon.Songs, "SONGS").Owner,
                screen.lockedSongListBtn = MenuButton("LockedSongs", screen.OnLockedSongListClick, Icon.Songs, "SONGS")
                    .With(Picture(Icon.Lock, 72).Around(Anchor.TopRight, 12, 12)).Owner,
                MenuButton("Battle", screen.OnBattleModeClicked, Icon.Battle, "BATTLE"),
                screen.catwalkBtn = MenuButton("Challenge", screen.OnCatwalkChallengeClicked, Icon.Crown, "CHALLENGE").Owner)
                .At(Anchor.TopRight, Space.Margin, SideTop))
            .Also(node => AdPlacements.Current.MakeRoomForBanner(node.Owner, BannerRoom.ForExperiment))),
        HideUIButton.Build(),
    ]);

    private MoveTextBox songText = null!;
    private SceneObject songPlate = null!;
    /// <summary>
    /// OnShow shows at most one of these two: the locked button appears only where the plain one is
    /// hidden and the week missions are active.
    /// </summary>
    private SceneObject songListBtn = null!;
    private SceneObject lockedSongListBtn = null!;
    private SceneObject missionBtn = null!;
    private SceneObject leaderboardBtn = null!;
    private SceneObject catwalkBtn = null!;
    /// <summary>
    /// Kept as a transform because SagaMapData needs its canvas and world centre, the point from
    /// which the map starts.
    /// </summary>
    private RectTransform sagamapBtn = null!;
    private ScaleZoomEffect sagamapZoom = null!;
    private StageProgressionUI stageProgressionUI = null!;
}
