/*
 * Starts, stops, moves, mutes and bends the sounds on the numbered channels. Methods look up the
 * source through GetAudioSource and the clip in soundClips, which must have been loaded under its
 * name beforehand. A sound either replaces what its channel plays, through Replace, or is layered
 * over channel 0 as a one-shot. Speed, pitch and volume belong to the source, so a change made for
 * one sound also reaches others on that channel.
 */
namespace Strutnova.Game.Framework;

public partial class SoundManagerBase
{
    private const float DistortedPitch = 0.5f;

    /// <summary>Seconds: a sound placed further ahead belongs to another pass of the song, and is played at once.</summary>
    private const float LongestForesight = 0.5f;

    /// <summary>
    /// The one fade in progress, shared by the channels: starting another kills it.
    /// </summary>
    private Tween? fadePitch;

    /// <param name="playOneShot">Layers the clip over channel 0, whatever <paramref name="chanelID"/> says.</param>
    /// <param name="fadePitch">Slows the sound down and fades it out over its own length.</param>
    public virtual void PlaySound(
        string clipName, int chanelID = 0, bool isLoop = false, float vol = 1, bool playOneShot = false, bool fadePitch = false)
    {
        // A name loaded with a null clip counts as missing here, the same as a name never loaded.
        if (GetAudioSource(playOneShot ? 0 : chanelID) is not { } source || soundClips.GetValueOrDefault(clipName) is not { } clip)
        {
            return;
        }

        // Undoes what an earlier fade or distortion left on the source. One-shots reset channel 0
        // too.
        source.Pitch = 1;
        source.Volume = vol;
        if (playOneShot)
        {
            source.PlayOneShot(clip, vol);
        }
        else
        {
            Replace(source, clip, timePos: 0, isLoop);
        }

        // This is the bool parameter, which hides the tween field of the same name.
        if (fadePitch)
        {
            FadePitch(source, clip.Length);
        }
    }

    /// <summary>
    /// Layers the clip over channel 0 so that it begins exactly when <paramref name="timeline"/> reaches <paramref name="time"/>, or
    /// at once if that has passed or lies further ahead than anything could be foreseen.
    /// </summary>
    public SoundCue PlaySoundOnBeat(string clipName, AudioSource timeline, float time)
    {
        if (GetAudioSource(0) is not { } source || soundClips.GetValueOrDefault(clipName) is not { } clip)
        {
            return default;
        }

        source.Pitch = 1;
        source.Volume = 1;
        // With the timeline at 10, a time of 10.2 is kept, but 11 lies 1 second ahead, over the
        // limit of 0.5, and is replaced by 10, which means now.
        return source.PlayOneShotAt(clip, timeline, time - timeline.Time > LongestForesight ? timeline.Time : time);
    }

    public virtual void PlaySoundAt(string clipName, int chanelID, float timePos, bool isLoop = false)
    {
        // Unlike PlaySound, this logs a missing channel or name. It also leaves the source's pitch
        // and volume as they are.
        if (GetAudioSource(chanelID) is not { } source)
        {
            Log.Error(string.Format("doesnt contain channel ID: {0}", chanelID));
        }
        else if (!soundClips.TryGetValue(clipName, out var clip))
        {
            Log.Error("doesnt contain clip name :" + clipName);
        }
        else
        {
            Replace(source, clip, timePos, isLoop);
        }
    }

    public virtual void StopSound(int chanelID)
    {
        GetAudioSource(chanelID)?.Stop();
        // Puts the pitch back to 1, so that the next sound does not inherit a changed speed.
        ResetSoundSpeed(chanelID);
    }

    public virtual void StopAllSound()
    {
        foreach (var channel in soundChanels.Keys)
        {
            StopSound(channel);
        }
    }

    public virtual void PauseSound(int chanelID) => GetAudioSource(chanelID)?.Pause();

    public virtual void ResumeSound(int chanelID) => GetAudioSource(chanelID)?.Play();

    public virtual void ResumeSoundAt(int chanelID, float timePos)
    {
        // The position is set before playing, so that the sound goes on from there.
        GetAudioSource(chanelID)?.Time = timePos;
        ResumeSound(chanelID);
    }

    public virtual void SetSoundTime(int chanelID, float timePos)
    {
        // A position at or past the end is ignored. A channel that is missing or has no clip
        // counts as 0 long, so no position from 0 up gets through.
        if (timePos < GetAudioLength(chanelID))
        {
            GetAudioSource(chanelID)?.Time = timePos;
        }
    }

    /// <summary>
    /// Changes the source's pitch and, on the first mixer, sends the group the inverse: speed 2
    /// sends 0.5, which offsets the change of key. Speed must not be 0, because it is divided by.
    /// With isUseMixer the channels share one group, so the parameter set for one channel applies
    /// to them all.
    /// </summary>
    public virtual void SetSoundSpeed(int chanelID, float speed)
    {
        var source = GetAudioSource(chanelID);
        source?.Pitch = speed;
        if (IsOnFirstMixer(chanelID))
        {
            source?.Group?.SetFloat(PitchParameter, 1 / speed);
        }
    }

    public virtual void ResetSoundSpeed(int chanelID) => SetSoundSpeed(chanelID, 1);

    public virtual void SetSoundOn(int chanel) => SetMute(false, chanel);

    public virtual void SetSoundOff(int chanel) => SetMute(true, chanel);

    public virtual void SetSoundOn_AllChanels() => SetMute(false, [.. soundChanels.Keys]);

    public virtual void SetSoundOff_AllChanels() => SetMute(true, [.. soundChanels.Keys]);

    public bool IsPlaying(int chanelID) => GetAudioSource(chanelID) is { IsPlaying: true };

    /// <summary>Lets the channel's pitch sag for a while, and then snaps it back.</summary>
    public void DistordSound(int channelID, float duration)
    {
        if (GetAudioSource(channelID) is { Pitch: var before } source)
        {
            // Sets the source's pitch directly and leaves the mixer's parameter alone. A pitch of
            // 1 slides to 0.5 over the duration and then jumps back to 1, the value read before
            // the tween began.
            Tween.Value(before, DistortedPitch, duration, pitch => source.Pitch = pitch).OnComplete(() => source.Pitch = before);
        }
    }

    /// <summary>
    /// The order matters: the position belongs to the new clip, so it is set after the clip and
    /// before Play.
    /// </summary>
    private static void Replace(AudioSource source, AudioClip? clip, float timePos, bool isLoop)
    {
        source.Stop();
        source.Clip = clip;
        source.Time = timePos;
        source.Loop = isLoop;
        source.Play();
    }

    private void FadePitch(AudioSource source, float time)
    {
        Log.Info("FadePitch::" + time);
        // Two live fades would both write to a source, so the old one ends first.
        fadePitch?.Kill();
        // Volume and pitch take the same value on the way to 0. At the end the pitch returns to 1
        // while the volume stays 0, until PlaySound sets it again.
        fadePitch = Tween.Value(source.Pitch, 0, time, value => source.Volume = source.Pitch = value)
            .OnComplete(() => (source.Volume, source.Pitch) = (0, 1));
    }

    private void SetMute(bool mute, params int[] channels)
    {
        // An unknown channel is logged and skipped, and the remaining ones are still set.
        foreach (var source in channels.Select(GetAudioSource))
        {
            if (source is null)
            {
                Log.Error("Sound chanel is invalid");
            }
            else
            {
                source.Mute = mute;
            }
        }
    }
}
