/*
 * Reports daily rewards, missions, challenges, the leaderboard and the map to analytics. Each
 * public method passes an event name, with ordered name and value pairs where it has any, to
 * EventSender.Send, which drops the event while there is no analytics service. The private members
 * build the pairs that several events share, so a change to one of them alters each event that
 * uses it. Running counts are raised as the event is built.
 */
using System.Globalization;
using static Strutnova.Game.Foundation.EventSender;
using static Strutnova.Game.Foundation.FireEventValue;
using Key = Strutnova.Game.Foundation.FireEventKey;
using Param = Strutnova.Game.Foundation.FireEventParameter;

namespace Strutnova.Game.Foundation;

// Daily rewards, missions, challenges, the leaderboard and the map.
public static partial class FireEventManager
{
    private static (string, object) FromMenu => (Param.place, mainmenu);

    /// <summary>
    /// Read from the user data each time an event is built, so it is the level at that moment.
    /// </summary>
    private static (string, object) Level => (Param.current_level, UserDataService.Instance.GetLevel());

    public static void dailyreward_popup_show() => Send(Key.dailyreward_popup_show);

    public static void dailyreward_popup_close() => Send(Key.dailyreward_popup_close);

    /// <summary>
    /// The parameter's name is written out here, so a change in FireEventParameter does not reach
    /// it.
    /// </summary>
    public static void dailyreward_claim(int day) => Send(Key.dailyreward_claim, ("day", day));

    /// <summary>
    /// The count is sent as it stood before this opening and then raised: a counter at 4 sends 4
    /// and becomes 5. Arguments are evaluated before Send looks for the service, so the counter
    /// rises even when nothing is sent.
    /// </summary>
    public static void mission_open() => Send(Key.mission_open, FromMenu, Total(MissionOpenCount++));

    public static void mission_show(int dayLogin, int missionDay, int progress) =>
        Send(Key.mission_show, FromMenu, (Param.day_login, dayLogin), (Param.mission_day, missionDay), (Param.mission_progress, progress));

    public static void submission_complete(int number, int day) =>
        Send(Key.sub_mission_complete, (Param.submission_no, number), (Param.submission_day, day));

    /// <summary>
    /// The mission's day goes under Param.day_mission here but under Param.mission_day in
    /// mission_show, so keep the two apart when changing either.
    /// </summary>
    public static void mission_complete(int missionDay, int dayLogin) =>
        Send(Key.mission_complete, (Param.day_mission, missionDay), (Param.day_login, dayLogin));

    public static void mission_reward_show() => Send(Key.mission_reward_show, Total(MissionRewardCount++));

    public static void mission_reward_receive(int missionDay, WeekMission_RewardType reward, int amount) =>
        Send(Key.mission_reward_receive, (Param.day_mission, missionDay), (Param.day_reward, reward), (Param.day_amount, amount));

    public static void challenge_open() => Send(Key.challenge_open, FromMenu, Total(CatwalkClickCount++));

    public static void challenge_list_show() => Send(Key.challenge_list_show, FromMenu, Level);

    public static void challenge_play(CatwalkChallengeSongData songData, string place) =>
        Send(Key.challenge_play, UnlockNumber(songData), Challenge(songData.ID), Mode(songData), (Param.event_place, place));

    public static void challenge_reward_show(CatwalkChallengeSongData songData) =>
        Send(Key.challenge_reward_show, Total(CatwalkRewardShowCount++), Challenge(songData.ID), Mode(songData), UnlockNumber(songData));

    public static void challenge_reward_claim(CatwalkChallengeSongData songData) =>
        Send(Key.challenge_reward_claim, Challenge(songData.ID), Mode(songData), UnlockNumber(songData));

    /// <summary>
    /// Only the id is at hand here, so the mode and unlock number that challenge_play sends are
    /// left out.
    /// </summary>
    public static void challenge_replay(string songDataID, string replayBy) =>
        Send(Key.challenge_replay, Challenge(songDataID), (Param.replay_by, replayBy));

    public static void new_challenge_popup_show(string songDataID) =>
        Send(Key.new_challenge_popup_show, Challenge(songDataID), Total(CatwalkRewardShowCount++));

    public static void leaderboard_click() => Send(Key.leaderboard_click, FromMenu, Total(LeaderBoardClickCount++));

    /// <summary>
    /// The level comes from the caller and not from the shared Level pair, so it need not be the
    /// one the user data holds when the event is sent.
    /// </summary>
    public static void leaderboard_show(int level, string weekID) =>
        Send(Key.leaderboard_show, (Param.current_level, level), (Param.week_id, weekID));

    public static void leaderboard_reward_show(string rank, int currentLevel, int currentPoint, string weekID) => Send(
        Key.leaderboard_reward_show,
        (Param.rank, rank),
        (Param.current_level, currentLevel),
        (Param.current_point, currentPoint),
        (Param.week_id, weekID));

    public static void leaderboard_reward_claim(string rank, int currentPoint, string weekID) =>
        Send(Key.leaderboard_reward_claim, (Param.rank, rank), (Param.current_point, currentPoint), (Param.week_id, weekID));

    /// <summary>
    /// Accumulated differs from Total only in the parameter that carries the count; here too the
    /// old value is sent and the counter raised after it.
    /// </summary>
    public static void sagamap_click() => Send(Key.sagamap_click, FromMenu, Accumulated(sagamapClickCount++));

    /// <summary>
    /// The flag chooses only the place, after_result or mainmenu; level and theme are added either
    /// way.
    /// </summary>
    public static void sagamap_show(bool isFromResult) =>
        Send(Key.sagamap_show, (Param.place, isFromResult ? after_result : mainmenu), Level, Theme);

    public static void unlock_theme_show() => Send(Key.new_theme_unlock_show, Accumulated(themeUnlockShowCount++), Level, Theme);

    public static void unlock_theme_claim() => Send(Key.new_theme_claim, Level, Theme);

    /// <summary>
    /// The event's name is written out here and does not come from FireEventKey.
    /// </summary>
    public static void onboarding_saga_map() => Send("onboarding_saga_map");

    /// <summary>Reports expect a number; an id that is none goes as -1.</summary>
    private static (string, object) Challenge(string id) =>
        (Param.challenge_id, int.TryParse(id, CultureInfo.InvariantCulture, out var number) ? number : -1);

    private static (string, object) Mode(CatwalkChallengeSongData challenge) => (Param.challenge_mode, challenge.mode);

    /// <summary>
    /// The unlock level in the song data is what goes out as the challenge's unlock number.
    /// </summary>
    private static (string, object) UnlockNumber(CatwalkChallengeSongData challenge) => (Param.challenge_unlock_no, challenge.unlockLevel);
}
