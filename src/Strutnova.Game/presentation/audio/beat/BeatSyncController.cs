using Strutnova.Game.Content;
using Strutnova.Game.Run;

namespace Strutnova.Game.Presentation;

/// <summary>Turns the music's time into events: one for each tempo beat, and one for each distinct note time of the level.</summary>
public sealed class BeatSyncController : Behaviour, IBeatClock
{
    private static readonly PerLaunch<Action?> beatBpm = new();
    private static readonly PerLaunch<Action?> beatMidi = new();

    public bool useBpm = true;

    private readonly List<float> timeAppearNotes = [];
    private readonly List<float> bpmTimes = [];
    private int currentIndex;
    private int currentIndexTime;

    public static Action? OnBeatBPM { get => beatBpm.Value; set => beatBpm.Value = value; }

    public static Action? OnBeatMidi { get => beatMidi.Value; set => beatMidi.Value = value; }

    /// <summary>Builds the timetable. Without notes the old one stays; without a tempo there is one beat, at 0.</summary>
    public void Init(List<LevelNote>? notes, int bpm, AudioClip mp3)
    {
        if (notes is null)
        {
            return;
        }

        timeAppearNotes.Clear();
        timeAppearNotes.AddRange(notes.Select(note => note.timeAppear).Distinct());

        // An absurd tempo would make a step too small to move the time on at all.
        var step = bpm > 0 ? Math.Max(60f / bpm, Clock.StepSeconds) : float.PositiveInfinity;
        bpmTimes.Clear();
        for (var time = 0f; time < mp3.Length; time += step)
        {
            bpmTimes.Add(time);
        }

        DoReset();
    }

    public void DoReset() => currentIndex = currentIndexTime = 0;

    /// <summary>Raises an event for every entry passed since the last call, tempo beats first.</summary>
    public void UpdateTime(float time)
    {
        while (useBpm && currentIndex < bpmTimes.Count && time >= bpmTimes[currentIndex])
        {
            currentIndex++;
            OnBeatBPM?.Invoke();
        }

        while (currentIndexTime < timeAppearNotes.Count && time >= timeAppearNotes[currentIndexTime])
        {
            currentIndexTime++;
            OnBeatMidi?.Invoke();
        }
    }
}
