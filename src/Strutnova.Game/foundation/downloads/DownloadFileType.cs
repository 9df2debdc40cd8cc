namespace Strutnova.Game.Foundation;

/// <summary>What a download is expected to hold.</summary>
public enum DownloadFileType
{
    DownloadBinary,
    DownloadText,
    DownloadTexture,
    DownloadAudioClip,
    DownloadAssetBundle,
}
