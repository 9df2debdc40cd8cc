/*
 * Owns the channels, each an AudioSource on a child object, and the name-to-clip cache that
 * playback reads. Channels are made on the first frame, or earlier by InitSound; clips come in
 * through LoadSound, directly or after a fetch. Unloading works either by name, which only forgets
 * the cache entry, or by channel, which stops the sound and detaches its clip. The debug panel is
 * created on demand from OnFrame.
 */
namespace Strutnova.Game.Framework;

/// <summary>The sound-effect player: numbered channels, and clips cached by name. A missing channel or clip does nothing.</summary>
public partial class SoundManagerBase : SingletonMono<SoundManagerBase>
{
    public const string PitchParameter = "Master.Pitch";

    /// <summary>
    /// Read only while channels are being made, so a later change waits for the next InitSound.
    /// Keys run from 0 to one less than this.
    /// </summary>
    public int numberOfChanels = 2;
    public bool isUseMixer;
    public bool isUseMixer_2_Mixer;
    public bool enableDebugButton;
    public AudioGroup? audioMixer;
    public AudioGroup? audioMixer2;

    private Dictionary<int, AudioSource> soundChanels = [];
    /// <summary>
    /// A name can be present with a null clip, as when a null is passed to LoadSound.
    /// </summary>
    private Dictionary<string, AudioClip?> soundClips = [];
    private SceneObject? debugPanel;

    /// <summary>Makes new channels and empties the cache.</summary>
    public void InitSound()
    {
        soundClips = [];
        MakeChannels();
    }

    public void LoadSound(string clipName, AudioClip? audioClip) => soundClips[clipName] = audioClip;

    public IEnumerator LoadSound_Local(string clipName, string path) => Fetch(path, clip => LoadSound(clipName, clip));

    public IEnumerator LoadSoundStreamingAsset(string url, Action<AudioClip?>? callback)
    {
        var full = Resources.Folder + "/" + url;
        Log.Info("LoadSoundStreamingAsset:" + full);
        // Fetch is lazy: the line above logs at once, but the request starts only when the
        // returned enumerator is run.
        return Fetch(full, callback);
    }

    /// <summary>Effects are never downloaded.</summary>
    public void LoadSoundFromURL(string clipName, string url)
    {
    }

    public void UnloadSound(string clipName) => soundClips.Remove(clipName);

    public void UnloadAllSound(int soundID) => soundClips = [];

    public void RemoveCachedSound()
    {
        StopSound(0);
        Discard(Owner.Get<AudioSource>());
    }

    /// <summary>
    /// Stops the channel first and then drops its clip from both the source and the cache.
    /// UnloadAudioClip, by contrast, leaves the cache entry, so the clip can be played again by
    /// name.
    /// </summary>
    public void RemoveCachedSound(int channel)
    {
        StopSound(channel);
        Discard(GetAudioSource(channel));
    }

    public void UnloadAudioClip(int channel)
    {
        StopSound(channel);
        GetAudioSource(channel)?.Clip = null;
    }

    /// <summary>
    /// Gives 0 for a missing channel or one without a clip, which SetSoundTime relies on.
    /// </summary>
    public float GetAudioLength(int channelID) => GetAudioSource(channelID)?.Clip?.Length ?? 0;

    public float GetAudioLength(string clipName) => soundClips.GetValueOrDefault(clipName)?.Length ?? 0;

    public AudioSource? GetAudioSource(int channelID) => soundChanels.GetValueOrDefault(channelID);

    protected override void OnFirstFrame()
    {
        // Not InitSound, which would drop the clips of a boot that got here first.
        if (soundChanels.Count == 0)
        {
            MakeChannels();
        }
    }

    protected override void OnFrame()
    {
        if (enableDebugButton)
        {
            // Built once, on the first frame with the switch on, and afterwards only shown or
            // hidden.
            debugPanel ??= SoundDebugPanel.Build(this);
        }

        debugPanel?.SetActive(enableDebugButton);
    }

    private static IEnumerator Fetch(string path, Action<AudioClip?>? done)
    {
        using var request = WebRequest.Get(path.Contains("file://") ? path : WebRequest.FileUrl(path));
        yield return request.Send();
        done?.Invoke(request.Clip(Path.GetFileNameWithoutExtension(path)));
    }

    private void MakeChannels()
    {
        soundChanels = [];
        for (var key = 0; key < numberOfChanels; key++)
        {
            var source = Owner.Child(string.Format("Channel {0}", key)).Add<AudioSource>();
            // With isUseMixer every channel goes to audioMixer. With only isUseMixer_2_Mixer
            // channel 0 goes there and the others to audioMixer2. With neither, the group is null.
            source.Group = IsOnFirstMixer(key) ? audioMixer : isUseMixer_2_Mixer ? audioMixer2 : null;
            soundChanels[key] = source;
        }
    }

    /// <summary>
    /// SetSoundSpeed asks this too, so the routing and the pitch correction must keep using the
    /// same rule.
    /// </summary>
    private bool IsOnFirstMixer(int channel) => isUseMixer || (isUseMixer_2_Mixer && channel == 0);

    /// <summary>Lets go of a source's clip altogether, so that it is freed and can no longer be played by name.</summary>
    private void Discard(AudioSource? source)
    {
        if (source?.Clip is { } clip)
        {
            // Compares clips, not names, so a clip cached under two names loses both entries.
            soundClips = soundClips.Where(entry => entry.Value != clip).ToDictionary();
            source.Clip = null;
        }
    }
}
