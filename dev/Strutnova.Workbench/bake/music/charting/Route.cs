using Strutnova.Game.Content;

namespace Strutnova.Workbench.Music;

/// <summary>
/// The way that a good player takes through a level that is being laid out: her lane and her heels. It lays the pick-ups along that
/// way, one to a note of the tune, further right as the tune rises, and never further aside than she can steer.
/// </summary>
internal sealed class Route(Arrangement song, ChartPlan plan, LevelWriter level)
{
    private const int UsualStack = 7;
    private const int FinishingStack = 9;
    private const double FinishingBeats = 4 * Melody.BeatsPerBar;

    private double laneSince;

    public int Lane { get; private set; } = Lanes.Middle;

    public int Heels { get; set; }

    /// <summary>The heels of a runner who stays in the middle lane.</summary>
    public int UnsteeredHeels { get; set; }

    /// <summary>Nothing is laid before this time.</summary>
    public double FreeFrom { get; set; }

    public int HeelsToSpend => Heels - plan.SpareHeels;

    /// <summary>Heels laid since the last obstacle that took some.</summary>
    public int Trail { get; private set; }

    public int HeelsLaid { get; private set; }

    /// <summary>The highest wall that the trail pays for, where it has to.</summary>
    public int TrailPaysFor => plan.PaysWallsFromTrails ? 2 * Trail / 3 : int.MaxValue;

    /// <summary>An obstacle took heels, and the next trail starts.</summary>
    public void StartTrail() => Trail = 0;

    /// <summary>The lane nearest to the wanted one that she can be in by then.</summary>
    public int Towards(int wanted, double time)
    {
        var reach = Math.Max(0, (int)((time - laneSince) / plan.SecondsPerLane));
        return Math.Clamp(wanted, Lane - reach, Lane + reach);
    }

    public void Hold(int lane, double until) => (Lane, laneSince) = (lane, until);

    /// <summary>Lays pick-ups on the tune from <see cref="FreeFrom"/> up to a time.</summary>
    public void LayPickUps(double until, int leftmost = Lanes.First, int rightmost = Lanes.Last)
    {
        foreach (var (index, section) in song.Sections.Index())
        {
            foreach (var note in section.Tune)
            {
                var time = song.Score.SecondsAt(note.Beat);
                if (time >= FreeFrom && time < until)
                {
                    var lane = LaneOfPitch(note, section, mirrored: index % 2 == 0);
                    LayPickUp(note, time, Towards(Math.Clamp(lane, leftmost, rightmost), time));
                }
            }
        }

        FreeFrom = Math.Max(FreeFrom, until);
    }

    public void LayHeel(double time, int lane)
    {
        _ = plan.IsRace ? level.At(time).SharedHeel(lane) : level.At(time).Heel(lane);
        (Heels, Trail, HeelsLaid) = (Heels + 1, Trail + 1, HeelsLaid + 1);
        UnsteeredHeels += lane == Lanes.Middle ? 1 : 0;
    }

    private int LaneOfPitch(Note note, Section section, bool mirrored)
    {
        var (lowest, highest) = (section.Tune.Min(other => other.Key), section.Tune.Max(other => other.Key));
        var height = 2.0 * (note.Key - lowest) / (highest - lowest) - 1;
        var spread = plan.IsGentle ? 1.3 : 2.4;
        return Lanes.Middle + (int)Math.Round(height * spread) * (mirrored ? -1 : 1);
    }

    private void LayPickUp(Note note, double time, int lane)
    {
        var wanted = note.Beat >= song.Sections[^1].End - FinishingBeats ? FinishingStack : UsualStack;
        var isShort = Heels < wanted || (plan.PaysWallsFromTrails && Trail < ChartPlan.TrailFor(plan.TallestWall));

        // Heels keep out of the middle, so that they have to be fetched. A gentle level also hands some to a runner who stays there.
        if (lane == Lanes.Middle && isShort && !plan.IsGentle)
        {
            lane = Towards(Lane < Lanes.Middle || (Lane == Lanes.Middle && note.Key % 2 == 0) ? lane - 1 : lane + 1, time);
        }

        if (lane == Lanes.Middle ? plan.IsGentle && (isShort || UnsteeredHeels == 0) : isShort)
        {
            LayHeel(time, lane);
        }
        else
        {
            level.At(time).Diamond(lane);
        }

        Hold(lane, time);
        FreeFrom = time + plan.SecondsBetweenPickUps;
    }
}
