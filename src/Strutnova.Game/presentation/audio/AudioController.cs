using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.Run;

namespace Strutnova.Game.Presentation;

/// <summary>One sound effect for each game event, played while the player has effects switched on.</summary>
public sealed class AudioController : Behaviour
{
    private static readonly PerLaunch<AudioController> slot = new();

    public AudioClip[] soundsFx = [];
    public AudioClip[] slideSoundFx = [];

    private readonly Queue<int> slideSoundIndexList = new();
    private SoundManagerBase? soundBase;
    private bool inited;

    public static AudioController instance { get => slot.Value; set => slot.Value = value; }

    public void Init()
    {
        if (inited)
        {
            return;
        }

        LoadSounds();
        ApplySavedChoices();
        inited = true;
    }

    public void ReloadSound()
    {
        SoundManagerBase.Instance.InitSound();
        LoadSounds();
    }

    public void LoadSounds()
    {
        soundBase = SoundManagerBase.Instance;
        foreach (var clip in soundsFx.Concat(slideSoundFx))
        {
            soundBase.LoadSound(clip.Name, clip);
        }
    }

    public void ButtonClick() => Play(SoundName.ButtonClick);

    public void ButtonClick_Play() => Play(SoundName.ButtonClick_Play);

    public void CollectHeels() => Play(SoundName.CollectHeels);

    /// <summary>The heel's sound, on its note in the song if the mix has not got there yet, and else at once.</summary>
    public void CollectHeelsOnBeat(float noteTime)
    {
        if (GameManager.enableSoundEffect && soundBase is { } sounds)
        {
            sounds.PlaySoundOnBeat(SoundName.CollectHeels, AudioPlayer.Instance.audioSource, noteTime);
        }
    }

    public void CollectDiamond() => Play(SoundName.CollectDiamond);

    public void DropHeels() => Play(SoundName.DropHeel);

    public void Unlock() => Play(SoundName.Click_Unlock);

    public void AfterRandom() => Play(SoundName.After_Random);

    public void Dead() => Play(GameManager.Instance.Options.Experiments.DeathSound ? SoundName.Death2 : SoundName.Death);

    public void Win() => Play(GameManager.Instance.Options.Experiments.WinSound ? SoundName.SFXendgameYatch : SoundName.SFXendgame);

    public void Slide()
    {
        if (GameManager.enableSoundEffect && slideSoundFx.Length > 0)
        {
            Play(SoundName.SlidingPrefix + (DrawSlide() + 1));
        }
    }

    /// <summary>Cuts the win jingle, and with it every other effect that is sounding.</summary>
    public void StopWin()
    {
        if (GameManager.enableSoundEffect && soundBase?.IsPlaying(0) == true)
        {
            soundBase.StopSound(0);
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        Owner.KeepAcrossScenes();
    }

    /// <summary>A player who muted the game must not hear it until they happen to open the settings again.</summary>
    private static void ApplySavedChoices()
    {
        if (UserDataService.Exists && UserDataService.Instance.UserData?.SettingsData is { } saved)
        {
            GameManager.enableSoundEffect = saved.SoundStatus;
            GameManager.enableHaptic = saved.VibrationStatus;
        }
    }

    private void Play(string clipName)
    {
        if (GameManager.enableSoundEffect)
        {
            soundBase?.PlaySound(clipName, chanelID: 0, isLoop: false, vol: 1, playOneShot: true, fadePitch: false);
        }
    }

    /// <summary>Takes the next clip from a shuffled bag, which is topped up just before it runs out.</summary>
    private int DrawSlide()
    {
        var hasDrawn = slideSoundIndexList.TryDequeue(out var index);
        if (slideSoundIndexList.Count <= 1)
        {
            var refill = Enumerable.Range(0, slideSoundFx.Length).Where(other => other != index || slideSoundIndexList.Count != 1).ToList();
            Rng.Shuffle(refill);
            refill.ForEach(slideSoundIndexList.Enqueue);
        }

        return hasDrawn ? index : slideSoundIndexList.Dequeue();
    }
}
