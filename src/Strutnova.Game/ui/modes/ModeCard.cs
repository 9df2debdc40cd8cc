/*
 * Draws one card for either a battle or a challenge. Build makes the widgets once, and the two
 * Show methods refill them, sharing Describe for the level, title and prize. ShowProgress sets the
 * lock and the prize's look separately, so a caller that reuses a card calls it as well as Show.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

/// <summary>A battle or a challenge at a glance: its cover, level, name, difficulty and prize.</summary>
public sealed class ModeCard : Component
{
    private Image avatarImg = null!;
    private Text levelText = null!;
    private Text titleText = null!;
    private Text goldRewardText = null!;
    private LookSwitcher modeState = null!;
    private LookSwitcher rewardState = null!;
    private SceneObject lockGo = null!;

    /// <summary>The picture asked for last. A card is reused, so an earlier one may arrive too late.</summary>
    private string awaitedAvatar = "";

    public static ModeCard Build(float coverSize)
    {
        const float Radius = 36;
        // Created before the widgets, because the expressions below store them in its fields as
        // they build the tree.
        var card = new ModeCard { levelText = Label.Plain().Outlined(42, Tone.Accent.Edge) };
        var won = Picture(Icon.Done, 110).Owner;
        var prize = Well(Row(Picture(Icon.Diamonds, 110), card.goldRewardText = Label.Plain().Golden(92), won)).Padded(Space.XS);
        // The order matters: ShowProgress picks a look by number, 0 for Open and 1 for Taken.
        card.rewardState = prize.Owner.Add<LookSwitcher>()
            .Add("Open", () => prize.Color = Palette.Well)
            .Add("Taken", () => prize.Color = Palette.Confirm.Lighter(0.7f), won);
        card.lockGo = Box(Palette.Ink.WithAlpha(0.55f), Radius).With(Picture(Icon.Lock, coverSize * 0.4f)).Filling().Hidden().Owner;
        // The order of the pills must match Difficulty, which picks one of them in Show.
        card.modeState =
            Looks(Pill(Tone.Confirm, "MODE_EASY"), Pill(Tone.Video, "MODE_MEDIUM"), Pill(Tone.Primary, Icon.Fire, "MODE_HARD"));
        card.avatarImg = Picture(null, coverSize, coverSize, Radius).With(
            card.lockGo,
            Pill(Tone.Accent, card.levelText).At(Anchor.TopLeft, 18, 18),
            card.modeState.At(Anchor.BottomRight, 18, 18));
        return Column(card.avatarImg, card.titleText = Label.Plain().Heading(60), prize).Owner.Add(card);
    }

    /// <summary>
    /// A null song gives a null address, which is how a challenge gets a cover to show while its
    /// own loads.
    /// </summary>
    public static Sprite? CoverOf(SongData? song) => SimpleSpriteCache.GetSpriteFromResources(song?.urlAvatar, "SingerCover", "default");

    public void Show(SongData battle)
    {
        Describe(battle.unlockValue, battle.songName, battle.battleReward);
        // The difficulty pill is for challenges only.
        modeState.Owner.SetActive(false);
        avatarImg.Sprite = CoverOf(battle);
    }

    public void Show(CatwalkChallengeSongData challenge)
    {
        Describe(challenge.unlockLevel, challenge.challengeName, challenge.rewardAmount);
        modeState.Show(challenge.Difficulty);
        (avatarImg.Sprite, awaitedAvatar) = (CoverOf(null), challenge.urlAvatar);
        // Started after the stand-by cover and awaitedAvatar are set, so a picture that arrives at
        // once is not overwritten. If the card goes from challenge A to B while A's picture loads,
        // awaitedAvatar holds B's address and A's picture is dropped.
        ResourceLoaderManager.Instance.DownloadSpriteDefault(challenge.urlAvatar, picture =>
        {
            if (avatarImg != null && awaitedAvatar == challenge.urlAvatar)
            {
                avatarImg.Sprite = picture;
            }
        });
    }

    public void ShowProgress(bool isUnlock, bool isClaimed)
    {
        lockGo.SetActive(!isUnlock);
        rewardState.Show(isClaimed ? 1 : 0);
    }

    private void Describe(int level, string title, int reward)
    {
        (levelText.Value, titleText.Value) = ($"{Localization.Get("LEVEL")} {level}", title);
        goldRewardText.Set(reward);
    }
}
