namespace Strutnova.Engine;

/// <summary>One part in a timeline: the states that whichever animator is bound to it enters, in order of time.</summary>
public sealed class TimelineTrack(string streamName, params (float Time, string State)[] cues)
{
    public string StreamName => streamName;

    public IReadOnlyList<(float Time, string State)> Cues => cues;
}
