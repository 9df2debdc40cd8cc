using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;

namespace Strutnova.Game.Presentation;

/// <summary>Lets the player listen to a song before choosing it. It shares its cache of music files with the song loader.</summary>
public sealed class SongPreview : Behaviour
{
    public AudioSource audioSource = null!;

    private Routine? previewRoutine;
    private string currentUrl = "";

    public void Preview(string url, Action? onSuccess = null, Action? onError = null) => LoadAndPlay(url, onSuccess, onError);

    /// <summary>A preview that is already playing goes on until the new one has loaded.</summary>
    public void LoadAndPlay(string url, Action? onSuccess, Action? onError)
    {
        currentUrl = "";
        previewRoutine?.Stop();
        previewRoutine = StartRoutine(GetRequestAudioClip(url, Begin, Fail));

        void Begin(AudioClip clip, string localPath)
        {
            SoundInBackgroud.Instance.StopBG(null);
            currentUrl = url;
            Play(clip);
            onSuccess?.Invoke();
        }

        void Fail(string text)
        {
            onError?.Invoke();
            Log.Info("[SongPreview]" + text);
        }
    }

    public void StopPreview(bool resumeBG = false)
    {
        previewRoutine?.Stop();
        Stop();
        currentUrl = "";
        if (resumeBG && SoundInBackgroud.Instance.IsOnBGMusic)
        {
            SoundInBackgroud.Instance.PlayBG();
        }
    }

    public bool IsPreview(string mp3) => currentUrl == mp3;

    public void Stop() => audioSource.Stop();

    public void Play(AudioClip? clip)
    {
        if (clip is not null)
        {
            audioSource.Clip = clip;
            audioSource.Play();
        }
    }

    /// <summary>Takes the song from the cache, or downloads it into the cache. Hands on the clip and its file's path.</summary>
    public IEnumerator GetRequestAudioClip(
        string uri, Action<AudioClip, string> callback, Action<string> error, Action<float>? progress = null)
    {
        if (SongFiles.PathOf(uri) is not { } localPath)
        {
            error($"The address '{uri}' names no file.");
            yield break;
        }

        var isLocal = File.Exists(localPath);
        using var request = (isLocal
            ? WebRequest.Get(WebRequest.FileUrl(localPath), maxBytes: DownloadLimits.Music)
            : WebRequest.Download(SongFiles.Secured(uri), localPath, maxBytes: DownloadLimits.Music)).Send();
        while (!request.IsDone)
        {
            progress?.Invoke(request.Progress);
            yield return Wait.EndOfFrame;
        }

        progress?.Invoke(1);
        yield return Wait.EndOfFrame;

        if (request.Clip(Path.GetFileNameWithoutExtension(localPath)) is { } clip)
        {
            callback(clip, isLocal || request.SavedFile is not null ? localPath : "");
            yield break;
        }

        // A copy that is no music serves no later preview either.
        if (request.Succeeded && (isLocal || request.SavedFile is not null))
        {
            FileUtilities.DeleteFile(localPath, isAbsolutePath: true);
        }

        error(request.Error ?? $"'{uri}' cannot be played.");
    }
}
