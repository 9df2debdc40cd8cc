/*
 * Fetches a file of limited size from cloud storage as bytes, and reports back through callbacks
 * on the main thread.
 */
using Strutnova.Game.Foundation;

namespace Strutnova.Game.Features;

/// <summary>Downloads from the cloud's file storage.</summary>
public static class FirebaseStorageService
{
    public const long MAX_SIZE = DownloadLimits.Board;

    public static void GetByteAsync(string path, Action<byte[]> onComplete, Action<string>? onError, long maxSize = MAX_SIZE) =>
        OutsideServices.Current.Storage.GetBytesAsync(path, maxSize).ThenOnMainThread(download =>
        {
            if (download.IsCompletedSuccessfully)
            {
                onComplete(download.Result);
            }
            else
            {
                // Exception is null when a task was cancelled rather than faulted, which is why
                // there is a fallback text.
                onError?.Invoke(download.Exception?.ToString() ?? "The download was cancelled.");
            }
        });
}
