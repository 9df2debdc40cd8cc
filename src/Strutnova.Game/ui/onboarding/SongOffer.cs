/*
 * Fills a column with song cards and plays their previews in turn. A subclass sets container,
 * calls InitSongCard and implements Play. The routine moves on every five seconds while
 * autoPreview is set, and a touch on another card clears that flag and previews the card instead.
 * lastSelect is the index of the marked card, or -1 before the first. Playing a song or disabling
 * the screen stops both the routine and the sound.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using SongPreview = Strutnova.Game.Presentation.SongPreview;

namespace Strutnova.Game.UI;

/// <summary>A screen of song cards. It previews one after another until the player asks to hear one herself.</summary>
public abstract class SongOffer<TData> : GUIBase<TData>
    where TData : class
{
    private const float AUTO_PREVIEW_TIME = 5;

    private readonly SongPreview songPreview = Scenes.Find<SongPreview>()!;
    private readonly List<FirstSongCard> songCardList = [];
    private int lastSelect = -1;
    private bool autoPreview;
    private Routine? previewCoroutine;

    /// <summary>The column that holds the cards.</summary>
    protected RectTransform container { get; set; } = null!;

    protected bool HasCards => songCardList.Count > 0;

    public void OnPreviewSong(int index)
    {
        // A touch on the card already marked does nothing, so a running rotation goes on.
        if (index >= 0 && index < songCardList.Count && index != lastSelect)
        {
            // The routine tests this flag after its wait, so it ends without previewing another
            // card.
            autoPreview = false;
            PreviewSong(index);
        }
    }

    public void OnPlaySong(SongData? song)
    {
        if (song is not null)
        {
            StopPreviews();
            Play(song);
        }
    }

    protected abstract void Play(SongData song);

    /// <summary>Replaces the cards and starts previewing from the first. A missing song leaves no gap.</summary>
    protected void InitSongCard(IEnumerable<SongData?> songs)
    {
        songCardList.ForEach(card => card.Owner.SetActive(false).Destroy());
        songCardList.Clear();
        foreach (var song in songs.OfType<SongData>())
        {
            var card = FirstSongCard.Template.Instantiate(container);
            (card.OnPreview, card.OnPlay) = (OnPreviewSong, OnPlaySong);
            // The count before Add is the new card's own index: 0 for the first, 1 for the second.
            card.Init(song, songCardList.Count);
            songCardList.Add(card);
        }

        (autoPreview, lastSelect) = (true, -1);
        AutoPreview();
    }

    /// <summary>The preview player outlives the screen, and would play on into the run.</summary>
    protected override void OnDisable() => StopPreviews();

    private void StopPreviews()
    {
        previewCoroutine?.Stop();
        if (songPreview != null)
        {
            songPreview.StopPreview();
        }
    }

    private void AutoPreview()
    {
        previewCoroutine?.Stop();
        previewCoroutine = StartRoutine(AutoPreviewCoroutine());
    }

    private IEnumerator AutoPreviewCoroutine()
    {
        // HasCards also keeps the remainder below from dividing by zero. With three cards,
        // positions 0 to 4 give cards 0, 1, 2, 0, 1.
        for (var position = 0; autoPreview && HasCards; position++)
        {
            PreviewSong(position % songCardList.Count);
            yield return Wait.Seconds(AUTO_PREVIEW_TIME);
        }
    }

    /// <summary>
    /// The mark moves only when the first callback runs; until then lastSelect still names the
    /// earlier card.
    /// </summary>
    private void PreviewSong(int index) =>
        songPreview.Preview(songCardList[index].SongData().mp3, () => MarkPreviewed(index), () => songPreview.StopPreview());

    private void MarkPreviewed(int index)
    {
        // An index of -1 finds no card and is skipped. Unmarking comes first, so a single card,
        // with both indexes 0, ends up marked.
        songCardList.ElementAtOrDefault(lastSelect)?.SetPreviewState(FirstSongCard.PreviewState.Normal);
        songCardList.ElementAtOrDefault(index)?.SetPreviewState(FirstSongCard.PreviewState.Preview);
        lastSelect = index;
    }
}
