/*
 * Sends the analytics events of the shop, the result rewards, the settings popup, the survey and
 * the banner ads. A caller hands over ids and choices, the method pairs them with parameter names,
 * and Send takes the lot. Only the song of shop_open, the banner placement and the counters are
 * read from FireEventValue. The seven banner events go through Banner, and the shop item events
 * that carry an item type go through Kind. A counter is read and raised while the arguments are
 * evaluated, before Send is entered.
 */
using static Strutnova.Game.Foundation.EventSender;
using static Strutnova.Game.Foundation.FireEventValue;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;
using Key = Strutnova.Game.Foundation.FireEventKey;
using Param = Strutnova.Game.Foundation.FireEventParameter;

namespace Strutnova.Game.Foundation;

// The shop, the results, the settings, the survey and the banner.
public static partial class FireEventManager
{
    public static void button_click(string name) => Send("button_click", ("button_name", name));

    /// <summary>
    /// The song id comes from the game's state, so in a catwalk challenge it is the challenge's
    /// song. The two other ids go out as the "before" values, and shop_close sends their "after"
    /// counterparts.
    /// </summary>
    public static void shop_open(string place, string characterID, string heelID) => Send(
        Key.shop_open,
        (Param.event_place, place),
        (Param.song_xkr_id, CurrentSongId()),
        (Param.mc_id_before, characterID),
        (Param.heel_id_before, heelID));

    public static void shop_item_click(string itemId) => Send("shop_item_click", ("id", itemId));

    public static void shop_item_select(string place, string songID, string itemID, ItemType type) =>
        Send(Key.shop_item_select, (Param.event_place, place), (Param.song_xkr_id, songID), (Param.item_id_select, itemID), Kind(type));

    public static void shop_item_equip(string songID, string itemID, ItemType type) =>
        Send(Key.shop_item_equip, (Param.song_xkr_id, songID), (Param.item_id_select, itemID), Kind(type));

    public static void shop_item_unlock(string itemID, ItemType type, UnlockType itemUnlockType, int progress, bool unlockFail)
    {
        // REWARD_ADS reports its progress as text, so a progress of 2 gives "ad" and "2". DIAMOND
        // ignores progress and gives "coin" and "complete". Another type leaves both texts empty,
        // yet the event still goes out.
        var (payment, state) = itemUnlockType switch
        {
            UnlockType.REWARD_ADS => ("ad", $"{progress}"),
            UnlockType.DIAMOND => ("coin", "complete"),
            _ => ("", ""),
        };
        // Has to follow the switch, since a failure replaces only the state and keeps the payment:
        // a failed DIAMOND unlock is sent as "coin" with "incomplete".
        state = unlockFail ? "incomplete" : state;
        Send(Key.shop_item_unlock, (Param.item_id, itemID), Kind(type), (Param.unlock_type, payment), (Param.unlock_progress, state));
    }

    public static void shop_item_purchased(string itemId) => Send("shop_item_purchased", ("id", itemId));

    public static void shop_close(string songID, string characterID, string heelsID) =>
        Send(Key.shop_close, (Param.song_xkr_id, songID), (Param.mc_id_after, characterID), (Param.heel_id_after, heelsID));

    public static void shop_unlock(string type, string id) => Send(Key.shop_unlock, ("type", type), ("id", id));

    public static void result_bonus_claim(int score, int heels, string claimType, int coin, float unlockPercent) => Send(
        Key.result_bonus_claim,
        (Param.song_score, score),
        (Param.leftover_heel, heels),
        (Param.claim_type, claimType),
        (Param.current_coin, coin),
        (Param.item_progress, unlockPercent));

    public static void result_item_unlock(string itemID) => Send(Key.result_item_unlock, (Param.item_id, itemID));

    public static void result_item_action(string itemID, string action) =>
        Send(Key.result_item_action, (Param.item_id, itemID), (Param.action_type, action));

    /// <summary>
    /// The counter starts at 1 and is raised after its value is read, so the first popup of a
    /// launch sends 1 and leaves 2 behind.
    /// </summary>
    public static void setting_popup_shown() => Send(Key.setting_popup_shown, Total(SettingShowCount++));

    public static void setting_popup_click() => Send(Key.setting_popup_click, Total(SettingClickCount++));

    public static void survey_open(string surveyId) => Send(Key.survey_open, (Param.survey_id, surveyId));

    public static void survey_question_show(string questionId) => Send(Key.survey_question_show, (Param.question_id, questionId));

    public static void survey_question_next(string questionId, string answer) =>
        Send(Key.survey_question_next, (Param.question_id, questionId), (Param.answer, answer));

    public static void survey_completed(string surveyId) => Send(Key.survey_completed, (Param.survey_id, surveyId));

    /// <summary>
    /// Each banner event has its own counter: three requests with one success send 1, 2 and 3 here,
    /// and 1 from bannerads_request_success.
    /// </summary>
    public static void bannerads_request() => Banner(Key.bannerads_request, bannerAdsRequestCount++);

    public static void bannerads_request_success() => Banner(Key.bannerads_request_success, bannerAdsRequestSuccessCount++);

    public static void bannerads_request_failed() => Banner(Key.bannerads_request_failed, bannerAdsRequestFailedCount++);

    public static void bannerads_ready() => Banner(Key.bannerads_ready, bannerAdsReadyCount++);

    public static void bannerads_not_ready() => Banner(Key.bannerads_not_ready, bannerAdsNotReadyCount++);

    public static void bannerads_show() => Banner(Key.bannerads_show, bannerAdsShowCount++);

    public static void bannerads_click() => Banner(Key.bannerads_click, bannerAdsClickCount++);

    /// <summary>
    /// Adds the placement in force when the event is sent, which is "songlist" until
    /// currentBannerAdsPlacement is set. The caller has already raised the counter, so it must not
    /// be raised again here.
    /// </summary>
    private static void Banner(string eventName, int count) =>
        Send(eventName, (Param.location, currentBannerAdsPlacement), Accumulated(count));

    /// <summary>
    /// Heels and characters are sent by name. Another type becomes an empty text, so the parameter
    /// is present even then.
    /// </summary>
    private static (string, object) Kind(ItemType type) =>
        (Param.item_type, type is ItemType.Heels or ItemType.Characters ? $"{type}" : "");
}
