/*
 * Sends the events of browsing songs and of a run from its start to its result. Browsing, retry,
 * skip and revive popup events go straight to Send as name and value pairs, built on SongIdentity
 * and SongFields. The run's own events go to Merrin as typed events, built on Play and Outcome,
 * which read the current state anew at each use. song_start has to come first in a run, because it
 * opens the container that song_end, song_fail, song_revive and me_start are logged in;
 * song_result closes it.
 */
using static Strutnova.Game.Foundation.EventSender;
using static Strutnova.Game.Foundation.FireEventValue;
using Key = Strutnova.Game.Foundation.FireEventKey;
using Param = Strutnova.Game.Foundation.FireEventParameter;

namespace Strutnova.Game.Foundation;

// Choosing a song, and the life of a run.
public static partial class FireEventManager
{
    private static SongPlay Play => new(EndLessMode.ToSongMode(), SongOrder, GetPlaceSongString().ToSongPlayType());

    private static SongOutcome Outcome => new(SongProgress, SongScore, PlayTime);

    private static (string, object)[] SongFields => [.. SongIdentity(EndLessMode), (Param.location, SongLocation())];

    public static void song_click() => Send(Key.song_click, [.. SongFields, Accumulated(SongClickCount++)]);

    /// <summary>
    /// Describes the song passed in, which need not be the current one. That is why the overloads
    /// taking a code are used, and the catwalk challenge does not replace the values.
    /// </summary>
    public static void song_impression(SongData data) => Send(
        Key.song_impression,
        (Param.song_xkr_id, data.ID),
        (Param.song_name, data.songName),
        (Param.song_mode, "normal"),
        (Param.song_order, data.index),
        (Param.song_unlock_type, GetUnlockTypeString(data.unlockType)),
        (Param.song_play_type, GetPlaceSongString(data.placeSong)),
        (Param.connection, IsOnlienString()),
        (Param.location, SongLocation(data.placeSong)),
        Accumulated(SongImpressionCount++));

    public static void song_unlock()
    {
        if (FireEventCondition.IsSongUnlock)
        {
            // The counter is raised only inside the condition, so an unlock that is held back uses
            // up no number.
            Send(Key.song_unlock, [.. SongFields, Theme, Accumulated(UnclockSongCount++)]);
        }
    }

    /// <summary>
    /// Shares its counter with song_skip: if a retry sends 1, a skip right after it sends 2.
    /// </summary>
    public static void song_retry() => Send(Key.song_retry, [.. SongFields, Accumulated(SongStartUserCount++), Theme]);

    public static void song_skip() => Send(Key.song_skip, [.. SongFields, Accumulated(SongStartUserCount++)]);

    /// <summary>
    /// The mode comes from the current GameMode here, while SongFields derives it from the song's
    /// stars. SongMode() needs GlobalServices to exist. The counter behind this event starts at 0,
    /// not 1.
    /// </summary>
    public static void song_revive_popup() =>
        Send(Key.song_revive_popup, [.. SongIdentity(SongMode()), Accumulated(accumulated_count++)]);

    public static void song_revive_click() => Send(Key.song_revive_click, SongIdentity(SongMode()));

    public static void song_menu_open() => Send(Key.song_menu_open, (Param.current_song, CurrentSongId()));

    public static void song_menu_select(string songID, string unlocType) =>
        Send(Key.song_menu_select, (Param.selected_song, songID), (Param.unlock_type, unlocType));

    public static void song_menu_preview(string songID, string unlocType) =>
        Send(Key.song_menu_preview, (Param.selected_song, songID), (Param.unlock_type, unlocType));

    public static void song_search(string songID, string searchText) =>
        Send(Key.song_search, (Param.song_xkr_id, songID), (Param.text_input, searchText));

    public static void song_start()
    {
        // Must run before LogSongStart: the opening event reads the global context and the new
        // container copies it. In the reverse order the run would carry the id, name and unlock
        // type set before it.
        Merrin.Context.Global.SetSong(Song.ID, Song.songName, GetUnlockTypeString());
        Merrin.LogSongStart(Play);
    }

    public static void song_ap() => Merrin.LogSongAp(Play);

    /// <summary>
    /// Leaves the play's container open, so song_result can still follow and close it.
    /// </summary>
    public static void song_end() => Merrin.LogSongEnd(Play, PlayTime);

    public static void song_fail()
    {
        Merrin.LogSongFail(Play, Outcome);
        TellDeveloperOfFail(Key.song_fail);
    }

    public static void song_revive_impression() => Merrin.LogSongReviveImpression(Play);

    public static void song_revive() => Merrin.LogSongRevive(Play);

    public static void song_result() => Merrin.LogSongResult(Play, Outcome);

    public static void me_start()
    {
        if (FireEventCondition.CanFireMeStart())
        {
            Merrin.LogMeStart(Play);
        }
    }

    public static void me_result()
    {
        if (FireEventCondition.CanFireMeResult())
        {
            // Merrin logs this outside the play's container, so it does not depend on whether
            // song_result has already closed it.
            Merrin.LogMeResult(Play, Outcome);
        }
    }

    private static (string, object)[] SongIdentity(string mode) =>
    [
        (Param.song_xkr_id, CurrentSongId()),
        (Param.song_name, CurrentSongName()),
        (Param.song_mode, mode),
        (Param.song_order, SongOrder),
        (Param.song_unlock_type, GetUnlockTypeString()),
        (Param.song_play_type, GetPlaceSongString()),
        (Param.connection, IsOnlienString()),
    ];
}
