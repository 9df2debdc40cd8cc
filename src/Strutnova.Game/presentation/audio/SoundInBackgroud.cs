using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.Run;

namespace Strutnova.Game.Presentation;

/// <summary>The music behind the menus: the last song that was loaded for a run, looped and faded in and out.</summary>
public sealed class SoundInBackgroud : SingletonMono<SoundInBackgroud>
{
    public const string IS_ON_OFF_BG = "IS_ON_OFF_BG";
    public const string LAST_PATH_SONG_PLAYED = "LAST_PATH_SONG_PLAYED";

    public float timeFadeSound = 1.5f;
    public float bgVolume = 1;

    private AudioSource au = null!;
    private bool isOnBGMusic;
    private Tween? fadeOut;

    public bool IsOnBGMusic
    {
        get => isOnBGMusic;
        set
        {
            isOnBGMusic = value;
            if (value)
            {
                OnRequestPlayBG();
            }
            else
            {
                StopBG(null);
            }

            Preferences.SetInt(IS_ON_OFF_BG, value ? 1 : 0);
            Preferences.Save();
        }
    }

    /// <summary>
    /// Plays the menu music if it is wanted. The level flow's menus lie over a waiting run, whose options say so, and have none;
    /// the level flow never shows a menu without its run.
    /// </summary>
    public void OnRequestPlayBG()
    {
        if (GameManager.Instance is { Options.LevelFlow: true } || !isOnBGMusic)
        {
            return;
        }

        if (au.Clip is null)
        {
            StartRoutine(PlayLastSong());
        }
        else
        {
            PlayBG();
        }
    }

    public void PlayBG()
    {
        // Music that is on its way out does not count as playing, or asking for it now would end in silence.
        fadeOut?.Kill(complete: true);
        if (!au.IsPlaying)
        {
            Tween.KillAll(au, complete: true);
            au.Volume = 0;
            au.Play();
            FadeTo(bgVolume);
        }
    }

    public void StopBG(Action? OnCompleted = null)
    {
        // A fade-out is finished, for its follow-up's sake; a fade-in is left where it is, so that the volume does not jump.
        fadeOut?.Kill(complete: true);
        Tween.KillAll(au);
        if (au.IsPlaying)
        {
            var source = au;
            fadeOut = FadeTo(0).OnComplete(() =>
            {
                source.Stop();
                OnCompleted?.Invoke();
            });
        }
        else
        {
            OnCompleted?.Invoke();
        }
    }

    public async Task<WebRequest> LoadAudioAsync(string url)
    {
        var request = await WebRequest.Get(url, maxBytes: DownloadLimits.Music).SendAsync();
        return request.Succeeded ? request : throw new HttpRequestException(request.Error);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        au = Owner.Add(new AudioSource { Loop = true });
        isOnBGMusic = Preferences.GetInt(IS_ON_OFF_BG, 1) > 0;
        SubscribeUntilDestroyed(
            OnContentLoadDone, handler => ContentLoader.OnLoadDone += handler, handler => ContentLoader.OnLoadDone -= handler);
    }

    private void OnContentLoadDone(LevelContent content, AudioClip clip, string fullPath)
    {
        Preferences.SetString(LAST_PATH_SONG_PLAYED, fullPath);
        Preferences.Save();
        StopBG(() => au.Clip = clip);
    }

    private IEnumerator PlayLastSong()
    {
        using var request = WebRequest.Get(WebRequest.FileUrl(Preferences.GetString(LAST_PATH_SONG_PLAYED, "")), maxBytes: DownloadLimits.Music);
        yield return request.Send();

        // A run may have brought a newer song meanwhile, and the player may have switched the music off.
        if (au.Clip is null && request.Clip() is { } clip)
        {
            au.Clip = clip;
            OnRequestPlayBG();
        }
    }

    private Tween FadeTo(float volume) => Tween.Value(au.Volume, volume, timeFadeSound, value => au.Volume = value).Unscaled().For(au);
}
