using Strutnova.Game.Content;
using Strutnova.Game.Run;

namespace Strutnova.Workbench;

/// <summary>
/// Judges the track as a person at a screen does: from what the camera draws, a quarter of a second after it was drawn, and now and
/// then missing a pick-up, by passing it a little to the side if nothing else stops her. Her own lane and stack she knows as they
/// are, from her finger and her feet.
/// </summary>
internal sealed class HumanEye(int seed)
{
    public const float ReactionSeconds = 0.25f;

    /// <summary>A drag that crosses the screen in two thirds of a second: a quick swipe of a thumb, but one that still aims.</summary>
    public const float HandSpeed = 1.5f;

    private const double MissChance = 0.15;

    private readonly Random random = new(seed);
    private readonly LanePlanner planner = new();
    private readonly Queue<(float Time, TrackView View)> seen = new();
    private readonly Stack<TrackView> spare = new();
    private readonly Dictionary<Collectable, (float Z, bool IsMissed)> pickUps = [];
    private float? decided;
    private int lastLook = -1;

    public int Missed { get; private set; }

    /// <summary>Where she wants to be. Call it every few steps while she steers.</summary>
    public float NextX()
    {
        var player = Player.Instance;

        // After a jump, a rail or a beam she starts looking afresh.
        if (Clock.FrameCount - lastLook > 4)
        {
            Forget();
        }

        lastLook = Clock.FrameCount;
        var view = spare.Count > 0 ? spare.Pop() : new TrackView();
        view.Look(player, inView: true, misses: Misses);
        seen.Enqueue((Clock.Time, view));
        while (seen.Count > 1 && Clock.Time - seen.ElementAt(1).Time >= ReactionSeconds)
        {
            spare.Push(seen.Dequeue().View);
        }

        var (time, oldest) = seen.Peek();
        if (Clock.Time - time >= ReactionSeconds)
        {
            decided = planner.NextX(player, oldest, oldest.RowsBehind(player.Transform.Position.Z));
        }

        return decided ?? player.Transform.Position.X;
    }

    private void Forget()
    {
        while (seen.Count > 0)
        {
            spare.Push(seen.Dequeue().View);
        }

        decided = null;
    }

    /// <summary>Whether she will miss a pick-up is drawn once for each, when she first sees it. Only heels count.</summary>
    private bool Misses(Collectable item)
    {
        var z = item.Transform.Position.Z;
        if (pickUps.TryGetValue(item, out var known) && MathF.Abs(known.Z - z) < 1)
        {
            return known.IsMissed;
        }

        var isMissed = item is Heels && random.NextDouble() < MissChance;
        Missed += isMissed ? 1 : 0;
        pickUps[item] = (z, isMissed);
        return isMissed;
    }
}
