/*
 * Builds the typed events of songs and ads and routes them to a slot or straight out. A play and
 * the two kinds of ad showing have a slot each, and their events go through its Open, Log or
 * Close. Opening events take Context.Global, and later ones take the slot's Values, the copy made
 * at the opening. Events outside a container, such as song clicks and ad requests, call LogEvent
 * directly. The opening call has to come first, or the slot reports a fault and the event carries
 * no container parameters.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

/// <summary>Logs the typed events of songs and ads, each within the container of the play or showing it belongs to.</summary>
public static partial class Merrin
{
    public const string Version = "0.1.1";

    /// <summary>
    /// The slot is kept by PerLaunch, while the inner function makes a new container for each
    /// opening, so the counts of one play do not run on into the next.
    /// </summary>
    private static readonly PerLaunch<ContainerSlot> ctnGamePlay = new(() => new ContainerSlot(() => new CtnGamePlay()));
    private static readonly PerLaunch<ContainerSlot> ctnFulladsShow = new(() => new ContainerSlot(() => new CtnFulladsShow()));
    private static readonly PerLaunch<ContainerSlot> ctnVideoadsShow = new(() => new ContainerSlot(() => new CtnVideoadsShow()));

    /// <summary>Whether a song has been started and has had no result yet.</summary>
    public static bool IsPlayOpen => Play.Current != null;

    private static ContainerSlot Play => ctnGamePlay.Value;

    private static ContainerSlot Full => ctnFulladsShow.Value;

    private static ContainerSlot Video => ctnVideoadsShow.Value;

    public static void LogSongStart(SongPlay play) => Play.Open(new SongStart(Context.Global, play));

    /// <summary>
    /// Logged within the play but does not close it, so IsPlayOpen stays true until LogSongResult.
    /// </summary>
    public static void LogSongEnd(SongPlay play, int songPlaytime) => Play.Log(new SongEnd(Play.Values, play, songPlaytime));

    public static void LogSongFail(SongPlay play, SongOutcome outcome) => Play.Log(new SongFail(Play.Values, play, outcome));

    /// <summary>
    /// Play.Values is read while the arguments are built, before Close empties the slot, so the
    /// result still agrees with the start.
    /// </summary>
    public static void LogSongResult(SongPlay play, SongOutcome outcome) => Play.Close(new SongResult(Play.Values, play, outcome));

    public static void LogSongRevive(SongPlay play) => Play.Log(new SongRevive(Play.Values, play));

    public static void LogSongReviveImpression(SongPlay play) => Play.Log(new SongReviveImpression(Play.Values, play));

    public static void LogMeStart(SongPlay play) => Play.Log(new MeStart(Play.Values, play));

    /// <summary>
    /// Belongs to no container and reads the global context, so it needs no open play, unlike
    /// LogMeStart.
    /// </summary>
    public static void LogMeResult(SongPlay play, SongOutcome outcome) => new MeResult(Context.Global, play, outcome).LogEvent();

    public static void LogSongImpression(SongPlay play) => new SongImpression(Context.Global, play).LogEvent();

    public static void LogSongClick(SongPlay play) => new SongClick(Context.Global, play).LogEvent();

    public static void LogSongAp(SongPlay play) => new SongAp(Context.Global, play).LogEvent();

    public static void LogSongUnlock(SongPlay play) => new SongUnlock(Context.Global, play).LogEvent();

    public static void LogSongPreview() => new SongPreview(Context.Global).LogEvent();

    public static void LogFulladsRequest() => new FulladsRequest().LogEvent();

    public static void LogFulladsRequestFailed() => new FulladsRequestFailed().LogEvent();

    public static void LogFulladsRequestSuccess() => new FulladsRequestSuccess().LogEvent();

    /// <summary>
    /// Starts a showing whose full order is show_called, show_ready, show, click, finish. A click
    /// may repeat; a second call of another of these is reported.
    /// </summary>
    public static void LogFulladsShowCalled(MerrinAdMediation mediation) => Full.Open(new FulladsShowCalled(Context.Global, mediation));

    public static void LogFulladsShowReady(MerrinAdMediation mediation) => Full.Log(new FulladsShowReady(Full.Values, mediation));

    public static void LogFulladsShow(MerrinAdMediation mediation) => Full.Log(new FulladsShow(Full.Values, mediation));

    /// <summary>
    /// Takes the place of LogFulladsShow after show_ready and leaves the showing open, so
    /// LogFulladsFinish can still follow and close it.
    /// </summary>
    public static void LogFulladsShowFailed(MerrinAdMediation mediation) => Full.Log(new FulladsShowFailed(Full.Values, mediation));

    public static void LogFulladsClick(MerrinAdMediation mediation) => Full.Log(new FulladsClick(Full.Values, mediation));

    /// <summary>
    /// Ends the showing early: the rules expect this right after show_called, and no finish event
    /// is due after it.
    /// </summary>
    public static void LogFulladsShowNotready(MerrinAdMediation mediation, MerrinAdShowFailReason reason) =>
        Full.Close(new FulladsShowNotready(Full.Values, mediation, reason));

    public static void LogFulladsFinish(MerrinAdMediation mediation) => Full.Close(new FulladsFinish(Full.Values, mediation));

    public static void LogVideoadsShowCalled(MerrinAdMediation mediation) => Video.Open(new VideoadsShowCalled(Context.Global, mediation));

    public static void LogVideoadsShowReady() => Video.Log(new VideoadsShowReady(Video.Values));

    public static void LogVideoadsShow() => Video.Log(new VideoadsShow(Video.Values));

    /// <summary>
    /// Does not empty the slot. AbandonVideoadsShow can then end the showing without a finish
    /// event.
    /// </summary>
    public static void LogVideoadsShowFailed() => Video.Log(new VideoadsShowFailed(Video.Values));

    public static void LogVideoadsClick() => Video.Log(new VideoadsClick(Video.Values));

    public static void LogVideoadsShowNotready(MerrinAdShowFailReason reason) =>
        Video.Close(new VideoadsShowNotready(Video.Values, reason));

    public static void LogVideoadsFinish() => Video.Close(new VideoadsFinish(Video.Values));

    /// <summary>Ends the showing of a video that was closed early or failed, without reporting it as watched.</summary>
    public static void AbandonVideoadsShow() => Video.End();

    public static void LogAdImpression(MerrinAdFormat adFormat, MerrinAdLocation adLocation, double adValue, MerrinAdMediation adMediation)
    {
        MerrinEvent impression = new AdImpression(adFormat, adLocation, adValue, adMediation);
        // The impression takes the parameters of whichever showing is open. With neither open,
        // both calls are skipped and it is logged without container parameters.
        Video.Current?.Admit(impression);
        Full.Current?.Admit(impression);
        // Comes last because Admit attaches the container's parameters to the event before it is
        // sent.
        impression.LogEvent();
    }
}
