/*
 * Answers whether an analytics event may be sent now. The checks built on OnceAfter spend a flag
 * as they are asked: after one has returned true, it returns false until Reset clears the flags
 * for a new play. The funnel gate and the set of played song ids last for the launch instead, and
 * the closing of the funnel is kept in the preferences. Play time and stars are read from
 * EventSources at the moment of the call.
 */
namespace Strutnova.Game.Foundation;

/// <summary>The gates of analytics events: the tutorial funnel, and what is sent once in a play.</summary>
public static class FireEventCondition
{
    private const string FunnelClosedKey = "DETECT_FIREEVENT_TUTORIAL";
    private const float EngagedSeconds = 15;

    // Read once, so a launch that began with the funnel open keeps it open until the tutorial is finished.
    private static readonly PerLaunch<bool> isTutorial = new(() => Preferences.GetInt(FunnelClosedKey) == 0);
    private static readonly PerLaunch<PlayFlags> thisPlay = new();
    private static readonly PerLaunch<HashSet<string>> songPlayedUnique = new(() => []);
    private static readonly PerLaunch<bool> firstHeels = new();

    public static bool isHaveFirstHeels { get => firstHeels.Value; set => firstHeels.Value = value; }

    /// <summary>
    /// The launch's value keeps the gate shut if the funnel was already closed when it was read;
    /// the second test shuts it during the launch, as soon as the tutorial is finished.
    /// </summary>
    public static bool IsFunnelEvent => isTutorial.Value && !IsTutorialFinished;

    public static bool IsSongUnlock => UserDataService.Instance.GetSongPlayed(FireEventValue.Song.ID) is null;

    /// <summary>
    /// While there is no user data service, the tutorial counts as unfinished.
    /// </summary>
    private static bool IsTutorialFinished => UserDataService.Exists && UserDataService.Instance.IsFinishTutorial();

    public static void SetFinishFunnelEvent()
    {
        Preferences.SetInt(FunnelClosedKey, 1);
        Preferences.Save();
    }

    public static bool CanFireTimePlay15s() => OnceAfter(15, ref thisPlay.Value.hasCheckTimePlay15s);

    public static bool CanFireTimePlay30s() => OnceAfter(30, ref thisPlay.Value.hasCheckTimePlay30s);

    public static bool CanFireTimePlay45s() => OnceAfter(45, ref thisPlay.Value.hasCheckTimePlay45s);

    public static bool CanFireTimePlay60s() => OnceAfter(60, ref thisPlay.Value.hasCheckTimePlay60s);

    public static bool CanFireTimePlay90s() => OnceAfter(90, ref thisPlay.Value.hasCheckTimePlay90s);

    public static bool CanFireMeStart() => OnceAfter(EngagedSeconds, ref thisPlay.Value.hasCheckMeStart);

    public static bool CanFireMeResult() => OnceAfter(EngagedSeconds, ref thisPlay.Value.hasCheckMeResult);

    /// <summary>
    /// Negative infinity lets any play time pass, so the first call of a play returns true, even at
    /// zero seconds.
    /// </summary>
    public static bool CanFireFnItemCollect() => OnceAfter(float.NegativeInfinity, ref thisPlay.Value.hasCheckFnItemCollect);

    /// <summary>
    /// Spends no flag, so it stays true for as long as the stars are at the full count.
    /// </summary>
    public static bool CanFireFnSongEnd() => EventSources.Current.Star >= FireEventValue.AllStars;

    public static bool CanFireFnSongUnlock1() => IsNewSongAfter(distinctSongs: 0);

    public static bool CanFireFnSongUnlock2() => IsNewSongAfter(distinctSongs: 1);

    public static bool CanFireFnSongUnlock3() => IsNewSongAfter(distinctSongs: 2);

    public static void UpdateSongPlayedUnique(string id) => songPlayedUnique.Value.Add(id);

    /// <summary>A new play begins.</summary>
    public static void Reset() => thisPlay.Value = default;

    /// <summary>
    /// The assignment stores the comparison and also returns it, so the flag is set only once the
    /// time is reached. With 15 seconds, a call at 14.9 returns false and leaves the flag clear,
    /// one at 15.2 sets it and returns true, and one at 15.3 is stopped by it. The flag comes by
    /// reference because a copy would forget that it was spent.
    /// </summary>
    private static bool OnceAfter(float seconds, ref bool hasPassed) =>
        !hasPassed && (hasPassed = EventSources.Current.PlayTime >= seconds);

    /// <summary>
    /// The count must match exactly and the current song must be missing from the set: for the
    /// second song, the set holds one id and the current id is another. Ask before
    /// UpdateSongPlayedUnique adds the current song, since afterwards the answer is false.
    /// </summary>
    private static bool IsNewSongAfter(int distinctSongs) =>
        IsTutorialFinished
        && GlobalServices.Instance.CurrentSong is { } song
        && songPlayedUnique.Value.Count == distinctSongs
        && !songPlayedUnique.Value.Contains(song.ID);

    /// <summary>
    /// Being a struct, it is cleared whole when Reset assigns the default, so a new flag needs no
    /// line of its own there.
    /// </summary>
    private struct PlayFlags
    {
        public bool hasCheckTimePlay15s;
        public bool hasCheckTimePlay30s;
        public bool hasCheckTimePlay45s;
        public bool hasCheckTimePlay60s;
        public bool hasCheckTimePlay90s;
        public bool hasCheckMeStart;
        public bool hasCheckMeResult;
        public bool hasCheckFnItemCollect;
    }
}
