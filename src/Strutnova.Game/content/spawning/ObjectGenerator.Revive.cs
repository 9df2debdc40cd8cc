namespace Strutnova.Game.Content;

public sealed partial class ObjectGenerator
{
    private const float RunUpSeconds = Constants.Configs.REVIVE_TIME_OFFSET;
    private const float ReviveGroundSeconds = 5;

    /// <summary>Finds the point to continue from, a second's run before what comes after the failure, and clears the way there.</summary>
    public void ContinueFrom(ItemBase? target)
    {
        if (activeMapItems.Count == 0 || target == null)
        {
            Log.Info(activeMapItems.Count == 0 ? "activeItems is empty!" : "target is null!");
            return;
        }

        switch (target)
        {
            case Ground ground:
                RunUpTo(ground);
                break;
            case MapItemBase piece:
                RunUpTo(PieceAfter(piece));
                break;
            case GroundHole { HoleType: GroundHole.Type.EmptyGround }:
                RunUpTo(PieceAfter(target.Owner.GetInParents<MapItemBase>()!));
                break;
            case RollingBall:
                ContinueBefore(target, AudioPlayer.Instance.GetCurrentTimePlayed(), Player.Instance.Transform.Position);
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

        reviveTime = target.levelNote.timeAppear - Constants.Configs.TUTORIAL_REVIVE_TIME_OFFSET;
        revivePosition = Player.Instance.Transform.Position;
        switch (target)
        {
            case Obstacle obstacle:
                obstacle.ForgetHits();
                break;
            case GroundHole { HoleType: GroundHole.Type.Normal }:
                revivePosition.Y = target.Transform.Position.Y;
                reviveTime = AudioPlayer.Instance.GetCurrentTimePlayed();
                target.DoDestroy();
                break;
            case GroundHole or MapItemBase:
                ReviveOnPieceAfter(target.levelNote.timeAppear);
                break;
        }

        revivePosition.Z = TrackZ(reviveTime, Run.Loop);
    }

    private void ContinueBefore(ItemBase hazard, float time, Vector3 position)
    {
        hazard.DoDestroy();
        reviveTime = time - RunUpSeconds;
        revivePosition = position + Vector3.Back * RunUpSeconds * SpeedAt(reviveTime);
        foreach (var item in activeItems.FindAll(item => item.levelNote?.timeAppear < time))
        {
            if (item.isActive)
            {
                item.DoDestroy();
            }
        }

        // In a fast song the run-up can start on ground that has already gone back to its pool.
        if (activeMapItems[0] is MapItemBase first && revivePosition.Z < first.StartPosition.Z)
        {
            LayReviveGround(first);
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

        LayReviveGround(anchor);
        reviveTime = anchor.levelNote.timeAppear - RunUpSeconds;
        revivePosition = reviveGround.EndPosition + Vector3.Back * RunUpSeconds * SpeedAt(reviveTime);
    }

    private void LayReviveGround(MapItemBase anchor)
    {
        var end = anchor.StartPosition;
        reviveGround.Owner.SetActive(true);
        reviveGround.Init(
            end + Vector3.Back * ReviveGroundSeconds * SpeedAt(anchor.levelNote.timeAppear - RunUpSeconds), end, anchor.levelNote.height);
    }

    /// <summary>The next piece that is not a gap. After a long rail it has yet to be spawned.</summary>
    private MapItemBase? PieceAfter(MapItemBase piece)
    {
        while (piece.next is null && currentMapItemIndex < levelBuilder.MapCount)
        {
            CheckAndCreateMap(piece.Loop);
        }

        return piece.next is EmptyGround gap ? PieceAfter(gap) : piece.next;
    }

    private void ReviveOnPieceAfter(float time)
    {
        var found =
            levelBuilder.Map.FirstOrDefault(piece => !piece.IsNotRevivablePlatform && piece.timeAppear > time && SafeLane(piece) >= 0);
        if (found is null)
        {
            return;
        }

        reviveTime = found.timeAppear;
        revivePosition = new Vector3(Lanes.X(SafeLane(found)), TrackY(found.height), 0);
        SpawnMapUntil(found.timeAppear, Run.Loop);
        Repeat(maxMapItems - Math.Max(currentMapItemIndex - found.index, 0), () => CheckAndCreateMap(Run.Loop));

        // A rail that she is carried past would still test her stack.
        activeMapItems
            .FindAll(piece => piece is DoubleSlider && piece.levelNote.timeAppear > time && piece.levelNote.timeAppear < reviveTime)
            .ForEach(rail => rail.DoDestroy());
    }

    /// <summary>The middle lane, or on cut lanes the leftmost that is left; -1 when none is.</summary>
    private static int SafeLane(LevelBuilder.ObjectInfo piece) => piece is { IsCutLane: true, param: { Length: > 0 } cut }
        ? Enumerable.Range(Lanes.First, Lanes.Count).FirstOrDefault(lane => !cut.Contains(ObjectCode.Text(lane)), -1)
        : Lanes.Middle;

    /// <summary>Track units to a second of the song.</summary>
    private static float SpeedAt(float time)
    {
        Run.GetSpeedByTime(time, Run.Loop, out var speed, out var scale);
        return speed * scale;
    }
}
