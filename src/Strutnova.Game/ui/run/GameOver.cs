/*
 * Shows the result of a run and leads on to another song, a replay or home. OnShow hands new data
 * to UpdateUI, which fills the labels, pays the bonus, plays the stars and picks recommendations.
 * The first recommended song links two steps: Recommend shows its price on the Next button, and
 * OnNextBtnClick charges for and plays that same song. Both ask PriceOf, so the button's look and
 * its effect follow one rule.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;

namespace Strutnova.Game.UI;

/// <summary>The result of a run in the song-list flow: score, stars and diamonds, and songs to play next.</summary>
public sealed partial class GameOver : MenuScreen<GameOver.Data>
{
    private const float CountSeconds = 0.5f;
    private const float SecondsPerStar = 0.25f;

    private readonly List<Routine> starRoutines = [];
    private List<SongData> recommended = [];
    private Data? data;
    private Tween? scoreTween;

    private static UserDataService Record => UserDataService.Instance;

    protected override void OnShow(ShowRequest<Data> request)
    {
        // UpdateUI credits diamonds and sends result events, so it runs only for a request that
        // brings data; a plain reshow keeps the earlier content.
        if (request.Data is { } result)
        {
            UpdateUI(data = result);
        }

        GameManager.ActiveGameplay(false);
        SoundInBackgroud.Instance.OnRequestPlayBG();
    }

    public override void OnBackKeyAndroid() => OnHomeBtnClick();

    public void OnHomeBtnClick() => data?.OnHome?.Invoke();

    public void OnReplayBtnClick() => data?.OnReplay?.Invoke();

    public void OnNextBtnClick()
    {
        // With an empty list no song is started and only OnNext is called.
        if (recommended is [var song, ..])
        {
            song.placeSong = PlaceSongType.NEXT_SONG;
            ProcessPlayNextSong(song);
        }

        data?.OnNext?.Invoke();
    }

    /// <summary>What stands between the player and a song: nothing (free), a video or diamonds.</summary>
    private static UnlockType PriceOf(SongData song) => (UnlockType)song.unlockType switch
    {
        UnlockType.REWARD_ADS when Record.IsBought(song.ID) => UnlockType.FREE,
        UnlockType.DIAMOND when song.unlockValue == 0 || Record.IsBought(song.ID) => UnlockType.FREE,

        // This flow has no levels to reach.
        UnlockType.OPEN or UnlockType.LEVEL => UnlockType.FREE,
        var type => type,
    };

    private static void ProcessPlayNextSong(SongData song)
    {
        switch (PriceOf(song))
        {
            case UnlockType.FREE:
            // The guard itself attempts the purchase, so this label must stay ahead of the plain
            // DIAMOND case, which is reached only when the purchase is refused. Songs already
            // bought do not come here as DIAMOND, since PriceOf has made them FREE.
            case UnlockType.DIAMOND when Record.BuySongByDiamond(song):
                GlobalServices.Instance.PlaySong(song);
                break;
            case UnlockType.DIAMOND:
                GUIManager.ShowNotEnoughDiamond();
                break;
            case UnlockType.REWARD_ADS:
                var context = FireEventAdsData.ForVideo("result", "song_unlock") with
                {
                    SongXKRId = song.ID,
                    SongName = song.songName,
                    SongUnlockType = FireEventValue.GetUnlockTypeString((int)song.unlockType),
                };
                AdPlacements.Current.ShowRewardVideo(UnlockAndPlay, () => GUIManager.ShowNoAdAvailable(), null, context);
                break;
        }

        void UnlockAndPlay()
        {
            Record.UnlockSong(song.ID);
            GlobalServices.Instance.PlaySong(song);
        }
    }

    private void UpdateUI(Data result)
    {
        // A tween left from an earlier result would go on writing its own numbers into scoreText.
        scoreTween?.Kill();
        FireEventManager.song_result();
        FireEventManager.me_result();
        scoreTween = Tween.Value(0, result.score, CountSeconds, score => scoreText.Set(Maths.RoundToInt(score))).Unscaled();
        songNameText.Value = result.song.songName;
        starUI.UpdateStar(result.star);
        PayBonus(result);
        replayVS.Show(Menu.EnableEndless && GlobalServices.Instance.CheckEndlessSong(result.song.ID) ? 1 : 0);
        PlayStars(result.star);
        Recommend(result.song);
        if (!Record.IsFinishTutorial())
        {
            Record.UpdateFinishTutorial();
        }

        GameManager.IsPlayedASong = true;
    }

    /// <summary>The run's own diamonds were credited as they were picked up.</summary>
    private void PayBonus(Data result)
    {
        // A bonus of 0 or 1 adds nothing. With a bonus of 3, a ratio of 10 and 12 diamonds from
        // the run, the label reads "12 +30" and only the 30 are credited here.
        if (result.bonus <= 1)
        {
            rewardText.Set(result.diamond);
            return;
        }

        var bonus = result.bonus * GameManager.Instance.Options.ProgressionRewardRatio;
        rewardText.Value = $"{result.diamond} +{bonus}";
        Record.AddDiamond(bonus);
    }

    private void PlayStars(int earned)
    {
        // Switched off first, so that confetti still on from an earlier result starts afresh; it
        // comes on only when no star is missing, here at 3 of 3.
        confetti.SetActive(false).SetActive(earned >= stars.Count);
        // Stopped before the stars are reset, or a pending routine could light a star that the new
        // result did not earn.
        starRoutines.ForEach(routine => routine.Stop());
        starRoutines.Clear();
        foreach (var (index, star) in stars.Index())
        {
            star.Play(StarView.Inactive);
            if (index < earned)
            {
                // With two stars earned, the first lights after 0.25 s and the second after 0.5 s,
                // while the third stays inactive.
                starRoutines.Add(After((index + 1) * SecondsPerStar, () => star.Play(StarView.Active)));
            }
        }
    }

    private void Recommend(SongData played)
    {
        recommended = SongRecommendations.After(played, SongDataCollection.Loaded, Record.UserData.playedSongs);
        recommended.ForEach(song => song.placeSong = PlaceSongType.RECOMMANDED_RESULT);
        if (recommended is [var next, ..])
        {
            RefreshBtnState(next);
        }

        // The handler is in place before Init fills the list, so an item that becomes visible
        // during Init is reported as well.
        SubscribeUntilDestroyed(
            OnItemSongVisible,
            handler => recommendSongList.OnItemVisible += handler,
            handler => recommendSongList.OnItemVisible -= handler);
        recommendSongList.Init(recommended);
    }

    private void RefreshBtnState(SongData song)
    {
        // Set whatever the price type is, though only the DIAMOND look contains this text.
        priceText.Set(song.unlockValue);
        nextVS.Show(PriceOf(song).ToString());
    }

    private void OnItemSongVisible(ItemSong item) => SongList.ReportImpression(this, item);

    public sealed class Data
    {
        public SongData song = null!;
        public int score;
        public int diamond;
        public int star;

        /// <summary>The count of the finish's bonus; 0 when the progression reward has paid it already.</summary>
        public int bonus;

        public Action? OnHome;
        public Action? OnReplay;
        public Action? OnNext;
    }
}
