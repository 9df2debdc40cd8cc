/*
 * Shows four genre tiles over a random song preview and leads on to the song choice. A tap runs
 * SelectGenre, which stores the genre, plays a burst on the tile and schedules OpenSongCard, which
 * opens the next screen and hides this one. The isLoading flag ties these together: it blocks
 * further taps and tells Hide whether a choice was made.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.UI;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;
using SongPreview = Strutnova.Game.Presentation.SongPreview;

namespace Strutnova.Game.Features;

/// <summary>Asks a new player for a favourite genre, to the sound of one of the first songs.</summary>
public sealed class ChooseGenre : GUIBase<ChooseGenre.Data>
{
    private const float ChoiceSeconds = 0.5f;

    public static readonly Template<ChooseGenre> Template = ScreenOf<ChooseGenre>(screen =>
    [
        Backdrop(),
        Column(Space.XS,
            Picture(Icons.Logo, 720, 300),
            Label.Key("CHOOSE_GENRE").Outlined(84),
            Label.Key("CHOOSE_GENRE_HINT").Heading(46).Tinted(Color.White)).Across(Anchor.Top, 96),
        Grid(2, 0, 0, [.. screen.genreList.Select(tile => (Element)tile)])
            .Filling(new Insets(Space.Margin, 660, Space.Margin, 108))
            .Also(grid => grid.Get<GridLayout>()!.Gap = Space.M)
            .Owner.Add(new FixedRowGridLayoutGroup { cellSize = new Vector2(474, 558), row = 2 }),
        screen.clickParticle = Sparkles(720, count: 24).Also(burst => burst.PlaysWhenShown = false),
    ]);

    /// <summary>
    /// Created with the screen, before the template reads it to fill the grid, so this order is
    /// also the order of the tiles.
    /// </summary>
    private readonly List<GenreButton> genreList =
    [
        GenreButton.Build(Genre.Pop, Icon.Heart, Tone.Primary),
        GenreButton.Build(Genre.EDM, Icon.Record, Tone.Diamond),
        GenreButton.Build(Genre.Hiphop, Icon.Headphones, Tone.Confirm),
        GenreButton.Build(Genre.Rock, Icon.Fire, Tone.Video),
    ];

    private readonly SongPreview songPreview = Scenes.Find<SongPreview>()!;
    private CanvasParticles clickParticle = null!;
    private Genre selectedGenre;
    private bool isLoading;

    protected override void OnShow(ShowRequest<Data> request)
    {
        // Attached on each show because Hide removes the handlers; isLoading is reset as well, or
        // a screen shown again would ignore taps.
        genreList.ForEach(tile => tile.OnClicked = SelectGenre);
        isLoading = false;
        ReviewSong();
    }

    public override void Hide(params object?[] parameter)
    {
        genreList.ForEach(tile => tile.OnClicked = null);

        // After a choice the song plays on until the next screen's first preview replaces it.
        if (!isLoading)
        {
            songPreview.StopPreview();
        }

        base.Hide(parameter);
    }

    public void ReviewSong()
    {
        // With a missing or empty collection there is nothing to pick from, so the screen opens
        // without a preview.
        if (OnboardingManager.Instance.Collection is { Count: > 0 } songs)
        {
            songPreview.Preview(Rng.Pick(songs.records).mp3);
        }
    }

    public void SelectGenre(GenreButton tile)
    {
        // Taps during the half second before the next screen are ignored, so the first choice
        // stands and the screen opens once.
        if (isLoading)
        {
            return;
        }

        (isLoading, selectedGenre) = (true, tile.Genre());
        OnboardingManager.Instance.SetFavoriteGenre(selectedGenre);
        // The one burst is shared by all tiles, so it is moved to the centre of the tapped tile
        // before it plays.
        clickParticle.Transform.Position = tile.Frame.WorldCenter;
        clickParticle.Play();
        FireEventManager.fn_genre_click();
        After(ChoiceSeconds, OpenSongCard);
    }

    public void OpenSongCard()
    {
        GUIManager.instance.Show<ChooseFirstSong, ChooseFirstSong.Data>(new() { genre = selectedGenre });
        Hide();
    }

    public sealed class Data
    {
        public Action<Genre>? OnClosed;
    }
}
