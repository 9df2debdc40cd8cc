namespace Strutnova.Game.Content;

/// <summary>Where and when a run goes on after a loss: the point, the song time, and the ground laid to run up to it.</summary>
public sealed class RevivePoint(TrackMeasures measures, ITrackObjects objects, MapSpawner map, ReviveGround ground)
{
    private const float RunUpSeconds = Constants.Configs.REVIVE_TIME_OFFSET;
    private const float ReviveGroundSeconds = 5;

    public Vector3 Position;

    public float Time;

    private static float MusicTime => TrackPorts.Music!.TimePlayed;

    private static Vector3 RunnerPosition => TrackPorts.Player!.Transform.Position;

    /// <summary>Back to the start, with no ground of its own.</summary>
    public void Reset(Vector3 start)
    {
        ground.Owner.SetActive(false);
        (Time, Position) = (0, start);
    }

    /// <summary>Finds the point to continue from, a second's run before what comes after the failure, and clears the way there.</summary>
    public void ContinueFrom(ItemBase? target)
    {
        if (objects.Pieces.Count == 0 || target == null)
        {
            Log.Info(objects.Pieces.Count == 0 ? "activeItems is empty!" : "target is null!");
            return;
        }

        switch (target)
        {
            case Ground piece:
                RunUpTo(piece);
                break;
            case MapItemBase piece:
                RunUpTo(PieceAfter(piece));
                break;
            case GroundHole { HoleType: GroundHole.Type.EmptyGround }:
                RunUpTo(PieceAfter(target.Owner.GetInParents<MapItemBase>()!));
                break;
            case RollingBall:
                ContinueBefore(target, MusicTime, RunnerPosition);
                break;
            default:
                ContinueBefore(target, target.levelNote.timeAppear, target.Transform.Position);
                break;
        }
    }

    /// <summary>Finds the point to go on from: just before an obstacle, where a hole was, or on the next piece she can stand on.</summary>
    public void ReviveOnTheSpot(ItemBase? target)
    {
        if (target == null)
        {
            Log.Info("target is null!");
            return;
        }

        Time = target.levelNote.timeAppear - Constants.Configs.TUTORIAL_REVIVE_TIME_OFFSET;
        Position = RunnerPosition;
        switch (target)
        {
            case Obstacle obstacle:
                obstacle.HitChecker.DoReset();
                break;
            case GroundHole { HoleType: GroundHole.Type.Normal }:
                Position.Y = target.Transform.Position.Y;
                Time = MusicTime;
                target.DoDestroy();
                break;
            case GroundHole or MapItemBase:
                ReviveOnPieceAfter(target.levelNote.timeAppear);
                break;
        }

        Position.Z = measures.TrackZ(Time, measures.Loop);
    }

    private void ContinueBefore(ItemBase hazard, float time, Vector3 position)
    {
        hazard.DoDestroy();
        Time = time - RunUpSeconds;
        Position = position + Vector3.Back * RunUpSeconds * measures.SpeedAt(Time);
        foreach (var item in objects.Items.FindAll(item => item.levelNote?.timeAppear < time))
        {
            if (item.isActive)
            {
                item.DoDestroy();
            }
        }

        // In a fast song the run-up can start on ground that has already gone back to its pool.
        if (objects.Pieces[0] is MapItemBase first && Position.Z < first.StartPosition.Z)
        {
            LayGround(first);
        }
    }

    private void RunUpTo(MapItemBase? anchor)
    {
        if (anchor is null)
        {
            return;
        }

        while (anchor.previous is { } before)
        {
            before.DoDestroy();
        }

        LayGround(anchor);
        Time = anchor.levelNote.timeAppear - RunUpSeconds;
        Position = ground.EndPosition + Vector3.Back * RunUpSeconds * measures.SpeedAt(Time);
    }

    private void LayGround(MapItemBase anchor)
    {
        var end = anchor.StartPosition;
        ground.Owner.SetActive(true);
        ground.Init(
            end + Vector3.Back * ReviveGroundSeconds * measures.SpeedAt(anchor.levelNote.timeAppear - RunUpSeconds), end, anchor.levelNote.height);
    }

    /// <summary>The next piece that is not a gap. After a long rail it has yet to be spawned.</summary>
    private MapItemBase? PieceAfter(MapItemBase piece)
    {
        while (piece.next is null && map.NextIndex < measures.Layout.MapCount)
        {
            map.CheckAndCreateMap(piece.Loop);
        }

        return piece.next is EmptyGround gap ? PieceAfter(gap) : piece.next;
    }

    private void ReviveOnPieceAfter(float time)
    {
        var found =
            measures.Layout.Map.FirstOrDefault(piece => !piece.IsNotRevivablePlatform && piece.timeAppear > time && SafeLane(piece) >= 0);
        if (found is null)
        {
            return;
        }

        Time = found.timeAppear;
        Position = new Vector3(Lanes.X(SafeLane(found)), measures.TrackY(found.height), 0);
        map.SpawnMapUntil(found.timeAppear, measures.Loop);
        var more = map.Ahead - Math.Max(map.NextIndex - found.index, 0);
        for (var i = 0; i < more; i++)
        {
            map.CheckAndCreateMap(measures.Loop);
        }

        // A rail that she is carried past would still test her stack.
        objects.Pieces
            .FindAll(piece => piece is DoubleSlider && piece.levelNote.timeAppear > time && piece.levelNote.timeAppear < Time)
            .ForEach(rail => rail.DoDestroy());
    }

    /// <summary>The middle lane, or on cut lanes the leftmost that is left; -1 when none is.</summary>
    private static int SafeLane(LevelBuilder.ObjectInfo piece) => piece is { IsCutLane: true, param: { Length: > 0 } cut }
        ? Enumerable.Range(Lanes.First, Lanes.Count).FirstOrDefault(lane => !cut.Contains(ObjectCode.Text(lane)), -1)
        : Lanes.Middle;
}
