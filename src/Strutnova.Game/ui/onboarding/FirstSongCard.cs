/*
 * Builds a song card and passes its touches on to its owner. The template creates the widgets,
 * fills the private fields and wires the touches; Init then binds a song and an index. A touch on
 * the face hands the index to OnPreview, and the button hands the song to OnPlay. The card plays
 * nothing itself: its owner calls SetPreviewState to mark it.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

/// <summary>A song on offer: a touch lets the player hear it, and its button plays it.</summary>
public sealed class FirstSongCard : Component
{
    private const float CoverSize = 192;

    public static readonly Template<FirstSongCard> Template = new(() =>
    {
        var card = new FirstSongCard();
        var mark = Box(Color.White, Image.Round).Also(Tone.Primary.Paint).Also(disc => disc.Border = 6).Sized(96, 96)
            .With(Picture(Icon.Sound, 66).Moving(IdleMotion.Kind.Wiggle)).Around(Anchor.BottomRight, 24, 24);
        var face = Card(Row(
            card.cover = Picture(Icon.Record.Sprite(), CoverSize, CoverSize, radius: 32).With(mark),
            Column(6,
                card.songName = Marquee(label => label.Heading(40)),
                card.Author = Marquee(label => label.Small())).Flex(),
            RoundButton("PlaySong", Tone.Confirm, card.OnPlaySong, Icon.Play, Space.Touch)));
        face.Border = 9;
        // The looks are added in the order of the PreviewState members, because Show and Index
        // work with their numbers. A new state needs its look at the same position.
        card.previewState = face.Owner.Add<LookSwitcher>()
            .Add(nameof(PreviewState.Normal), () => (face.BorderColor, face.BottomColor) = (Palette.Well, Color.White))
            .Add(nameof(PreviewState.Preview), () => (face.BorderColor, face.BottomColor) = (Palette.Gold, Palette.Gold.Lighter(0.7f)),
                mark.Owner);
        return Pressable("SongCard", card.OnPreView, face).Owner.Add(card);
    });

    public Action<int>? OnPreview;
    public Action<SongData>? OnPlay;

    private Image cover = null!;
    private LookSwitcher previewState = null!;
    private MoveTextBox songName = null!;
    private MoveTextBox Author = null!;
    private SongData songData = null!;
    private int index;

    public enum PreviewState
    {
        Normal,
        Preview,
    }

    public bool IsPreviewing => previewState.Index == (int)PreviewState.Preview;

    /// <summary>
    /// Must run before the card is used, since songData is null until then.
    /// </summary>
    public void Init(SongData data, int index)
    {
        (songData, this.index) = (data, index);
        (songName.text, Author.text) = (data.songName, data.author);
        SetPreviewState(PreviewState.Normal);
        // When no sprite is found the present one stays, which on a fresh card is the record icon.
        cover.Sprite = SimpleSpriteCache.GetSpriteFromResources(data.urlAvatar, "SingerCover") ?? cover.Sprite;
    }

    public SongData SongData() => songData;

    public void SetPreviewState(PreviewState state) => previewState.Show((int)state);

    public void OnPreView() => OnPreview?.Invoke(index);

    public void OnPlaySong() => OnPlay?.Invoke(songData);
}
