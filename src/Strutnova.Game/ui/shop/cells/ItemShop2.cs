/*
 * Builds and drives a shop cell whose item is unlocked either by watching videos or by paying
 * diamonds. Build lays out the possible looks of the pay area, and RefreshView picks one from the
 * item's unlock type and fills in the numbers. Each pay button leads through its own handler to
 * the player's record. When the videos are complete or the diamonds are paid, both routes meet in
 * UnlockItem, which adds the item to the record and then selects it.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

/// <summary>A cell that sells its own item, for diamonds or for a number of videos. Only a locked cell shows its pay button.</summary>
public sealed class ItemShop2 : ItemShop
{
    private const float ButtonHeight = 96;

    private LookSwitcher buttonState = null!;
    private Text rewardAdText = null!;
    private Text coinText = null!;

    /// <summary>
    /// The values are positions in the list that Build gives to Looks: 0 is the bare lock, 1 the
    /// video button, 3 the diamond button. The empty "Unused" node holds position 2; taking it out
    /// would move the diamond button to 2.
    /// </summary>
    private enum ButtonLook
    {
        None = 0,
        Videos = 1,
        Diamonds = 3,
    }

    private static UserDataService Record => UserDataService.Instance;

    private int VideosWatched => Record.GetProgressRewardItem(Id, (int)Type);

    /// <summary>
    /// One number with two meanings: an unlockValue of 5 is five videos or five diamonds, depending
    /// on unlockType.
    /// </summary>
    private int Price => data.data.unlockValue;

    public static new ItemShop2 Build(float pictureSize)
    {
        var cell = Build<ItemShop2>(pictureSize, footer: ButtonHeight, out var card, out var tick);
        cell.buttonState = Looks(
            Row(Icon.Lock),
            PayButton("Video", Tone.Video, cell.OnRewardBtnClicked, Icon.Video, cell.rewardAdText = Label.Plain()),
            Node("Unused"),
            PayButton("Buy", Tone.Diamond, cell.OnCoinBtnClicked, Icon.Diamond, cell.coinText = Label.Plain()));
        var (worn, owned) = (Footer(Label.Key("WEARING"), Tone.Confirm), Footer(Label.Key("WEAR"), Tone.Diamond));
        card.With(cell.buttonState.Across(Anchor.Bottom, Space.XS, margin: Space.XS + 3), worn, owned);
        cell.AddLooks(card, [tick, worn], [owned], [cell.buttonState.Owner], lockedGrey: 0);
        return cell;

        static SceneObject Footer(Text label, Tone tone) =>
            label.Heading(40).Tinted(tone.Edge).Across(Anchor.Bottom, Space.M, margin: Space.S).Owner;
    }

    public override void RefreshView()
    {
        base.RefreshView();
        // Two videos watched out of five read "2/5". Both captions are filled whatever the unlock
        // type, since the look chosen below decides which one is seen.
        rewardAdText.Value = $"{VideosWatched}/{Price}";
        coinText.Set(Price);
        buttonState.Show((int)(data.data.unlockType switch
        {
            UnlockType.REWARD_ADS => ButtonLook.Videos,
            UnlockType.DIAMOND => ButtonLook.Diamonds,
            _ => ButtonLook.None,
        }));
    }

    /// <summary>
    /// UnlockItem calls this too, so a purchase also sends the click, select and equip events.
    /// </summary>
    public override void OnBtnSelectedClick()
    {
        base.OnBtnSelectedClick();
        FireEventManager.shop_item_click(Id);
        FireEventManager.shop_item_select("main_menu", FireEventValue.CurrentSongId(), Id, Type);
        FireEventManager.shop_item_equip(FireEventValue.CurrentSongId(), Id, Type);
    }

    public void OnRewardBtnClicked()
    {
        FireEventManager.shop_item_click(Id);
        // The number of the video about to start, counted from 1. With a Price of 3 and one
        // watched, this is 2 and the event carries the Id with "_2"; the third and last carries
        // the bare Id.
        var video = VideosWatched + 1;
        var context = FireEventAdsData.ForVideo("shop", video < Price ? $"{Id}_{video}" : Id) with
        {
            SongXKRId = "character",
            SongName = "character",
            SongUnlockType = "ads",
        };
        AdPlacements.Current.ShowRewardVideo(CheckAndUnlockRewardItem, () => GUIManager.ShowNoAdAvailable(), null, context);
    }

    public void CheckAndUnlockRewardItem()
    {
        var done = Record.UpdateProgressRewardItem(Id, (int)Type, VideosWatched + 1, Price);
        // VideosWatched asks the record again here, after the update, while the call above passed
        // the count from before it plus one.
        FireEventManager.shop_item_unlock(Id, Type, data.data.unlockType, VideosWatched, unlockFail: false);
        if (done)
        {
            FireEventManager.result_item_unlock(Id);
            UnlockItem();
        }
        else
        {
            RefreshView();
        }
    }

    public void OnCoinBtnClicked()
    {
        FireEventManager.shop_item_click(Id);
        // The result decides everything after it: the event is sent either way, with unlockFail
        // set when the payment was refused, and only a paid item is unlocked.
        var paid = Record.UseDiamond(Price);
        FireEventManager.shop_item_unlock(Id, Type, data.data.unlockType, progress: 0, unlockFail: !paid);
        if (paid)
        {
            UnlockItem();
        }
        else
        {
            GUIManager.ShowNotEnoughDiamond();
        }
    }

    public void UnlockItem()
    {
        // The cell's footer is about to change, and the list may move: a second click would land on what takes the button's place.
        Owner.GetInParents<DoubleClickGuard>()?.Hold();
        FireEventManager.shop_item_purchased(Id);
        // The item must be in the record before it is selected on the next line.
        Record.AddItem(Type, Id);
        OnBtnSelectedClick();
    }

    /// <summary>
    /// The button is drawn 96 tall, and Reach splits what is missing from Space.Touch between two
    /// sides, so 96 plus twice Reach makes Space.Touch.
    /// </summary>
    private static ChunkyButton PayButton(string name, Tone tone, Action onClick, Icon icon, Text price) =>
        SmallButton(name, tone, onClick, icon, Caption(price, tone, SmallCaption)).Tall(ButtonHeight)
            .Also(button => button.Reach = (Space.Touch - ButtonHeight) / 2);
}
