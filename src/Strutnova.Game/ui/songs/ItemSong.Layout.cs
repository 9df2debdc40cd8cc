/*
 * Builds the widgets of a song cell and ties their taps to the handlers in the rest of the class.
 * The card's look and the button area each have a LookSwitcher, whose looks are chosen by number
 * when the cell is filled or selected. Build runs once for each cell that the template makes, and
 * the cell is then filled with one song after another, so nothing here depends on a particular
 * song.
 */
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

// The cover on the left, the button on the right, and between them the name over the artist, the stars and the heart.
public sealed partial class ItemSong
{
    private const float CoverSize = 164;
    private const float ButtonWidth = 240;

    public static readonly Template<ItemSong> Template = new(() => new ItemSong().Build());

    private MoveTextBox songNameTxt = null!;
    private MoveTextBox authorText = null!;
    private StarUI starUI = null!;
    private Toggle favToggle = null!;
    private Image cover = null!;
    private Sprite defaultSprite = null!;
    private LookSwitcher btnState = null!;
    private LookSwitcher songCardVS = null!;
    private Text priceText = null!;
    private Text levelText = null!;
    private Text playText = null!;
    /// <summary>
    /// UpdateData rearms this when the cell changes songs, so that the new song is reported too.
    /// </summary>
    private ItemSongCheckVisible CheckVisible = null!;

    private ItemSong Build()
    {
        // Loaded before the card, whose cover starts with it. UpdateData falls back on it when a
        // song's own cover is not found.
        defaultSprite = SimpleSpriteCache.GetSpriteFromResources("default", CoverFolder)!;
        var mark = Picture(Icon.Headphones, 84).Around(Anchor.BottomRight, 24, 27).Moving(IdleMotion.Kind.Pulse);
        var card = Card(Row(
            cover = Picture(defaultSprite, CoverSize, CoverSize, radius: 30).With(mark),
            Node("About",
                (songNameTxt = Marquee(label => label.Heading(44))).Named("Name").Wide(486).At(Anchor.Left, 0, 52),
                (authorText = Marquee(label => label.Small(34))).Named("Artist").Wide(380).At(Anchor.Left, 0, 0),
                (starUI = Stars(52)).At(Anchor.BottomLeft, -3, 0),
                (favToggle = IconToggle("Favourite", Icon.HeartEmpty, Icon.Heart, 66)).At(Anchor.BottomRight, -Space.XS, -Space.XS))
                .Tall(CoverSize).Flex(),
            btnState = Buttons())).Padded(new Insets(18, 18, Space.S, 18));
        (songNameTxt.partner, authorText.partner, favToggle.Changed) = (authorText, songNameTxt, ToggleFavorite);

        card.BorderColor = Palette.Primary;
        var root = Pressable("Song", OnSelected, card).Padded(new Insets(Bottom: 20)).Owner;
        // UpdateSongCardState shows 0 for normal and 1 for selected, so the order counts. The
        // headphones are listed with the selected look alone.
        songCardVS = root.Add<LookSwitcher>()
            .Add("normal", () => (card.Color, card.Border) = (Color.White, 0))
            .Add("selected", () => (card.Color, card.Border) = (Palette.Primary.Lighter(0.85f), 7), mark.Owner);
        CheckVisible = root.Add(new ItemSongCheckVisible { onBecameVisible = OnItemBecameVisible });
        root.Add<DoubleClickGuard>();
        return root.Add(this);
    }

    /// <summary>
    /// Four widgets serve five looks: Play and Endless share one button and differ in its icon,
    /// which is why both icons are built into it. The level box has no handler, as a level can't be
    /// bought here.
    /// </summary>
    private LookSwitcher Buttons()
    {
        var (once, endless) = (Picture(Icon.Play, 56).Owner, Picture(Icon.Infinity, 66).Owner);
        var play = SmallButton("Play", Tone.Confirm, OnBtnPlay, once, endless, playText = Caption(Label.Key("PLAY"), Tone.Confirm, 38));
        var video = SmallButton("Video", Tone.Video, OnWatchAds, Icon.Video, "FREE");
        var buy = SmallButton("Buy", Tone.Diamond, OnBuyByDiamond,
            Icon.Diamond, priceText = Caption(Label.Plain(), Tone.Diamond, SmallCaption));
        var level = Well(Row(Space.XS, Picture(Icon.Lock, 66),
            Column(0, Label.Key("LEVEL").Small(30), levelText = Label.Plain().Heading(50)))).Padded(Space.XS);
        // The looks must stand in the order of ButtonLook, because RefreshBtnState casts the enum
        // to an index and Look casts the index back.
        return Column(play, video, buy, level).Wide(ButtonWidth).Owner.Add<LookSwitcher>()
            .Add(nameof(ButtonLook.Play), play.Owner, once)
            .Add(nameof(ButtonLook.Video), video.Owner)
            .Add(nameof(ButtonLook.Diamonds), buy.Owner)
            .Add(nameof(ButtonLook.Endless), play.Owner, endless)
            .Add(nameof(ButtonLook.Level), level.Owner);
    }
}
