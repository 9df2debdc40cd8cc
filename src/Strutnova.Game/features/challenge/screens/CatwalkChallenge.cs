/*
 * Lists the catwalk challenges and starts the selected one. OnShow fills the carousel, and
 * OnSelectChanged finds out whether the challenge is locked, new or played and shows the matching
 * buttons. Each button handler acts on Chosen and ends in Play once its own condition is met. Play
 * records the challenge with the player's data, requests the run, hands the challenge to
 * CatwalkChallengeSystem and closes the screen.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.UI;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Features;

/// <summary>The list of catwalk challenges. The first try at each is free; another costs diamonds or a video.</summary>
public sealed class CatwalkChallenge : CarouselScreen
{
    public static readonly Template<CatwalkChallenge> Template = ScreenOf<CatwalkChallenge>(screen =>
    [
        screen.Arrange("CHALLENGE", Icon.Crown, "CHALLENGE_HINT",
            screen.catwalkList = Recycler<CatwalkChallengeList>(horizontal: true),
            screen.catwalkState = Looks(
                screen.LockedLook(),
                PushButton("PlayFree", Tone.Confirm, screen.OnFreePlayClicked, Icon.Play, "PLAY_FOR_FREE").Tall(180)
                    .Moving(IdleMotion.Kind.Pulse),
                Column(
                    VideoButton("PlayForVideo", screen.OnWatchAds, "TRY_AGAIN"),
                    PriceButton("PlayForDiamonds", screen.OnBuyPlayClicked, screen.playCost = Label.Plain())))),
    ]);

    private LookSwitcher catwalkState = null!;
    private Text playCost = null!;
    private CatwalkChallengeList catwalkList = null!;
    private CatwalkChallengeSongData? curSongSelected;

    /// <summary>
    /// The values are places in the Looks of Template, so both must keep the same order: locked
    /// look, free button, paid buttons.
    /// </summary>
    private enum State
    {
        Locked,
        New,
        Played,
    }

    private static UserDataService User => UserDataService.Instance;

    /// <summary>The challenge that a button acts on; none while the carousel moves.</summary>
    private CatwalkChallengeSongData? Chosen => canSelect && !catwalkList.Dragging ? curSongSelected : null;

    /// <summary>The song to run. It has no id or name: <see cref="CatwalkChallengeSystem"/> knows which challenge it is.</summary>
    public static SongData ConfigSongData(CatwalkChallengeSongData song) => new()
    {
        content = song.content,
        contentFull = song.contentFull,
        mp3 = song.mp3,
        mp3Full = song.mp3Full,
        speed = song.speed,
        stepSpeed = song.stepSpeed,
        increaseSpeed = song.increaseSpeed,
        maxSpeed = song.maxSpeed,
        unlockValue = song.unlockValue,
        theme = song.theme,
    };

    protected override void OnShow(ShowRequest<NoData> request)
    {
        catwalkList.OnSelectionChanged(OnSelectChanged);
        catwalkList.OnValueChanged = OnValueChanged;
        catwalkList.Init(ConfigManager.Instance.GetConfig<CatwalkChallengeSongCollection>(ConfigName.CONFIG_CatwalkChallenge)?.records);
        // Applies the current selection again, since progress may have changed since the last
        // showing; with none, the buttons stay hidden.
        OnSelectChanged(curSongSelected);
        FireEventManager.challenge_list_show();
    }

    public void OnSelectChanged(CatwalkChallengeSongData? entry)
    {
        (curSongSelected, canSelect) = (entry, true);
        // A challenge whose prize is claimed offers no buttons.
        catwalkState.Owner.SetActive(entry is not null && !User.IsCatwalkChallengeClaimed(entry.ID));
        if (entry is not null)
        {
            // The level is asked first, so a challenge above the player's level shows as locked
            // even if it was played.
            var state =
                !User.IsUnlockByLevel(entry.unlockLevel) ? State.Locked : User.IsPlayedCatwalkSong(entry.ID) ? State.Played : State.New;
            catwalkState.Show((int)state);
            // Here unlockValue is the price in diamonds, the same amount that OnBuyPlayClicked
            // charges; the level needed is unlockLevel.
            playCost.Set(entry.unlockValue);
            unLockLevelText.Value = UnlockLine(entry.unlockLevel);
        }
    }

    public void OnFreePlayClicked()
    {
        if (Chosen is { } challenge)
        {
            Play(challenge);
        }
    }

    public void OnBuyPlayClicked()
    {
        if (Chosen is not { } challenge)
        {
            return;
        }

        // UseDiamond's answer decides: the run starts only on true, and false brings up the
        // shortage message.
        if (User.UseDiamond(challenge.unlockValue))
        {
            Play(challenge);
        }
        else
        {
            GUIManager.ShowNotEnoughDiamond();
        }
    }

    public void OnWatchAds()
    {
        if (Chosen is not { } challenge)
        {
            return;
        }

        // Sent at the tap, before the video is asked for, so it also counts tries for which no
        // video is available.
        FireEventManager.challenge_replay(challenge.ID, "Ad");
        var context = FireEventAdsData.ForVideo(location: "", "song_unlock") with
        {
            SongXKRId = challenge.ID,
            SongName = challenge.songName,
            SongUnlockType = FireEventValue.GetUnlockTypeString(challenge.unlockType),
        };
        // The callback keeps the challenge that was tapped, whatever is selected when the video
        // ends.
        AdPlacements.Current.ShowRewardVideo(() => Play(challenge), () => GUIManager.ShowNoAdAvailable(), null, context);
    }

    private void Play(CatwalkChallengeSongData challenge)
    {
        User.UnlockCatwalkSong(challenge.ID);
        // The run is requested before Save names the challenge to analytics, which must already
        // see the challenge mode. Save gets the full record, because ConfigSongData leaves out id
        // and name.
        GlobalServices.Instance.PlayCatwalkSong(ConfigSongData(challenge));
        CatwalkChallengeSystem.Instance.Save(challenge);
        FireEventManager.challenge_play(challenge, "Challenge_List");
        OnCloseClicked();
    }
}
