namespace Strutnova.Game.Run;

/// <summary>
/// A heel's sound belongs on its note. The sound is mixed a little ahead of what is heard, so a heel that she is lined up with is
/// given its sound before she reaches it, and the sound is called off if she steers away, or the heel goes, before she takes it.
/// </summary>
public sealed class HeelCues(Func<Collider?> body)
{
    /// <summary>Seconds after its note that a heel she lined up with but did not take is given up.</summary>
    private const float MissedAfter = 0.1f;

    private readonly Dictionary<Collectable, SoundCue> cues = [];
    private readonly List<Collectable> calledOff = [];

    /// <summary>Whether a box at <paramref name="mine"/> would touch one at <paramref name="its"/> if it kept its line and height.</summary>
    public static bool LinesUp(Bounds mine, Bounds its) =>
        mine.Min.X <= its.Max.X && its.Min.X <= mine.Max.X && mine.Min.Y <= its.Max.Y && its.Min.Y <= mine.Max.Y;

    private static bool Sounds(Collectable item) =>
        item is Heels or Ball && item.levelNote is not null && item.CanCollect && item.HitChecker.CanHitWith(Player.Id);

    /// <summary>A cue that is still there is heard as it stands; else the sound goes on the note, or at once once that has passed.</summary>
    public void SoundPickUp(Collectable item)
    {
        if (!cues.Remove(item) && GameManager.enableSoundEffect)
        {
            if (item.levelNote is { } note)
            {
                IRunSounds.Current.CollectHeelsOnBeat(note.timeAppear);
            }
            else
            {
                IRunSounds.Current.CollectHeels();
            }
        }
    }

    public void CueComingHeels(bool alive)
    {
        var listening = IRunSounds.Current.CueWindow(out var now, out var horizon)
            && GameManager.enableSoundEffect && GameManager.IsPlaying && alive;
        foreach (var (item, cue) in cues)
        {
            if (!listening || !item.isActive || !Sounds(item) || !LinesUp(item) || item.levelNote.timeAppear < now - MissedAfter)
            {
                cue.Cancel();
                calledOff.Add(item);
            }
        }

        foreach (var item in calledOff)
        {
            cues.Remove(item);
        }

        calledOff.Clear();
        if (!listening)
        {
            return;
        }

        foreach (var entry in GameManager.Instance.objectGenerator.ActiveItems)
        {
            // Whatever the next step could judge may be mixed before it comes.
            if (entry is Collectable item && Sounds(item) && item.levelNote.timeAppear is var note && note >= now && note <= horizon
                && !cues.ContainsKey(item) && LinesUp(item))
            {
                cues[item] = IRunSounds.Current.CollectHeelsOnBeat(note);
            }
        }
    }

    private bool LinesUp(Collectable item) =>
        body() is { Enabled: true } mine && item.trigger is { Enabled: true } trigger && LinesUp(mine.Bounds, trigger.Bounds);
}
