namespace Strutnova.Game.Foundation;

/// <summary>
/// The largest body that the game takes for each kind of download. Each leaves a wide margin over the largest file that ships (a
/// table of 20 KB, a level of 26 KB, a recording of 2 MB, a picture of 145 KB), so that only a host that has gone wrong meets it.
/// </summary>
public static class DownloadLimits
{
    public const long Table = 2 * Mebibyte;

    public const long Level = 8 * Mebibyte;

    public const long Music = 64 * Mebibyte;

    public const long Picture = 16 * Mebibyte;

    /// <summary>A leaderboard's published board, before it is unpacked.</summary>
    public const long Board = 10 * Mebibyte;

    private const long Mebibyte = 1024 * 1024;

    /// <summary>The limit for a download by what it is expected to hold. A text may be a level, the larger of the two.</summary>
    public static long For(DownloadFileType type) => type switch
    {
        DownloadFileType.DownloadTexture => Picture,
        DownloadFileType.DownloadAudioClip or DownloadFileType.DownloadAssetBundle => Music,
        _ => Level,
    };
}
