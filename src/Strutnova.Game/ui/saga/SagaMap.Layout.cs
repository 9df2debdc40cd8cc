/*
 * Builds the screen's widget tree and hands its parts to the fields that the rest of SagaMap works
 * with. The scroll view holds the scenery, roads, level places and marker. The content layer wraps
 * it together with the indicator and the exit button, because closing scales and moves that layer
 * alone; the border, popups and fade stay outside it.
 */
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

public sealed partial class SagaMap
{
    public static readonly Template<SagaMap> Template = ScreenOf<SagaMap>(screen =>
    {
        screen.levelPrefab = SagaLevel.TemplateWith(screen.assetsSO);
        screen.character = SagaCharacter.Build(screen.OnCharacterIconClick);
        screen.map = SagaTrail.Build(out var roads);
        // Children go from back to front, so the levels cover the roads and the marker stands over
        // both.
        screen.MapScroll = Scroll(Node("Landscape", SagaScenery.Build(), roads, screen.map, screen.character)).Filling();
        screen.MapScroll.Content.Fitted(false, false).SetSize(1, SagaTrail.Height);

        // BuildIndicator reads character.Frame, so the marker has to exist by now; the checker
        // below needs MapScroll in the same way.
        var indicator = screen.BuildIndicator().Hidden();
        screen.offScreenChecker =
            screen.MapScroll.Owner.Add(new OffScreenChecker { viewPort = screen.MapScroll.Frame, indicators = [indicator] });
        // Here too later entries cover earlier ones: the fade comes last to black out everything
        // until ShowMap clears it.
        return
        [
            TapArea("Shield", null),
            screen.content = Layer("Content",
                Dim(1).Also(beyond => (beyond.Color, beyond.BottomColor) = (SagaLand.All[^1].Surround, SagaLand.All[0].Surround)),
                screen.MapScroll,
                indicator,
                screen.exitButton = CloseButton(screen.Exit).At(Anchor.TopRight, Space.Margin, Space.Margin)),
            screen.border = SagaMapBorder.Build(),
            screen.introPopup = SagaMapIntro.Build(screen).Around(Anchor.Top, 0, 440).Hidden(),
            screen.popup = UnlockThemePopup.Build().Hidden(),
            screen.fadeImage = Box(Color.Black).Named("Fade").Filling(),
        ];
    });

    private readonly SagaMapAssetsSO assetsSO = new();
    /// <summary>
    /// The null! fields hold nothing until the template has run, so constructors and initialisers
    /// must not touch them.
    /// </summary>
    private Template<SagaLevel> levelPrefab = null!;
    private ScrollView MapScroll = null!;
    private SagaCharacter character = null!;
    private RectTransform map = null!;
    private RectTransform content = null!;
    private UnlockThemePopup popup = null!;
    private SagaMapIntro introPopup = null!;
    private SagaMapBorder border = null!;
    private OffScreenChecker offScreenChecker = null!;
    private Button exitButton = null!;
    private Image fadeImage = null!;

    private CharacterIndicator BuildIndicator()
    {
        var button = RoundButton("FindMe", Tone.Primary, OnCharacterIconClick, Icon.Person, 156).Around(Anchor.Center);
        return Node("Indicator", button, Picture(Icon.Down, 84).Around(Anchor.Center, 0, -108)).Owner
            .Add(new CharacterIndicator { Target = character.Frame, avatar = button.Transform, padding = new Vector3(0, 190, 0) });
    }
}
