/*
 * Lets a caller chain listeners onto the result of a show call, since each method returns the
 * handle it was given. All of them go through Attach, which picks the request to listen to, and
 * AddOnce, which changes the listener field. The handle only tells whether the show call was
 * accepted: the listener itself goes onto KivGDK.Ads.context.
 */
namespace Strutnova.Kit;

/// <summary>Attaches listeners to the show request in flight. A listener attached twice runs once.</summary>
public static class AdExtension
{
    public static IAdCallback? OnBeforeAdOpen(this IAdCallback? handle, Action listener) =>
        handle.Attach(request => AddOnce(ref request.onBeforeAdOpen, listener));

    public static IAdCallback? OnAdOpened(this IAdCallback? handle, Action listener) =>
        handle.Attach(request => AddOnce(ref request.onOpened, listener));

    public static IAdCallback? OnRewardReceived(this IAdCallback? handle, Action listener) =>
        handle.Attach(request => AddOnce(ref request.onRewardReceived, listener));

    public static IAdCallback? OnAdClicked(this IAdCallback? handle, Action listener) =>
        handle.Attach(request => AddOnce(ref request.onClicked, listener));

    public static IAdCallback? OnAdShowSuccess(this IAdCallback? handle, Action listener) =>
        handle.Attach(request => AddOnce(ref request.onShowSuccess, listener));

    public static IAdCallback? OnAdShowFailed(this IAdCallback? handle, Action listener) =>
        handle.Attach(request => AddOnce(ref request.onShowFailed, listener));

    public static IAdCallback? OnAdClosed(this IAdCallback? handle, Action listener) =>
        handle.Attach(request => AddOnce(ref request.onClosed, listener));

    public static IAdCallback? OnAdShowReadyStatus(this IAdCallback? handle, Action<AdShowReadyStatus> listener) =>
        handle.Attach(request => AddOnce(ref request.onAdShowReadyStatus, listener));

    public static IAdCallback? OnAdResult(this IAdCallback? handle, Action<bool> listener) =>
        handle.Attach(request => AddOnce(ref request.onAdResult, listener));

    /// <summary>
    /// A null handle is what AdsModule returns for a refused request. It is logged and passed on,
    /// so a chain of calls runs through without a null check, but nothing is attached.
    /// </summary>
    private static IAdCallback? Attach(this IAdCallback? handle, Action<AdShowContext> attach)
    {
        if (handle == null)
        {
            Logging.LogWarning("Something wrong:: no AdShowContext");
        }
        else if (KivGDK.Ads.context is { } request)
        {
            attach(request);
        }

        return handle;
    }

    /// <summary>
    /// Removing first keeps a listener single and moves it to the end: A, B with A added again
    /// becomes B, A. Both calls accept a null list, so the first listener needs no special case.
    /// </summary>
    private static void AddOnce<T>(ref T? listeners, T listener)
        where T : Delegate => listeners = (T?)Delegate.Combine(Delegate.Remove(listeners, listener), listener);
}
