namespace Strutnova.Engine;

/// <summary>Plays the tracks of a timeline on the animators bound to them. After its last cue a track holds that state.</summary>
public sealed class TimelineDirector(params TimelineTrack[] tracks) : Behaviour
{
    private const float FadeSeconds = 0.3f;

    private readonly Dictionary<TimelineTrack, Animator> bindings = [];

    public IReadOnlyList<TimelineTrack> Tracks => tracks;

    public bool IsPlaying { get; private set; }

    public float Time { get; private set; }

    public void Bind(TimelineTrack track, Animator animator) => bindings[track] = animator;

    /// <summary>Null for a track that was never bound; the animator may have been destroyed since.</summary>
    public Animator? BindingOf(TimelineTrack track) => bindings.GetValueOrDefault(track);

    /// <summary>Plays from the beginning.</summary>
    public void Play()
    {
        Stop();
        IsPlaying = true;
    }

    /// <summary>Puts every bound animator back in its first state.</summary>
    public void Stop()
    {
        (IsPlaying, Time) = (false, 0);
        foreach (var animator in bindings.Values.Where(animator => animator != null))
        {
            animator.Rebind();
            animator.Advance(0);
        }
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
        {
            return;
        }

        var before = Time;
        Time += Clock.Delta;
        foreach (var (track, animator) in bindings)
        {
            for (var i = 0; animator != null && i < track.Cues.Count; i++)
            {
                var (at, state) = track.Cues[i];
                if (at >= before && at < Time)
                {
                    animator.CrossFade(state, at == 0 ? 0 : FadeSeconds);
                }
            }
        }
    }
}
