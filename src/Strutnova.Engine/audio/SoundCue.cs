namespace Strutnova.Engine;

/// <summary>A one-shot that was given its moment, and can still be called off.</summary>
public readonly struct SoundCue
{
    private readonly Voice? voice;
    private readonly Lock? gate;
    private readonly int load;

    internal SoundCue(Voice voice, Lock gate) => (this.voice, this.gate, load) = (voice, gate, voice.Loads);

    /// <summary>Whether the cue still has its voice and has not ended; false for the cue of nothing.</summary>
    public bool IsPending => voice is not null && voice.Loads == load && voice.IsPlaying;

    /// <summary>Stops the clip: before its first sample nothing of it is heard; after, it fades out at once.</summary>
    public void Cancel()
    {
        if (voice is null)
        {
            return;
        }

        lock (gate!)
        {
            if (voice.Loads == load)
            {
                voice.Stop();
            }
        }
    }
}
