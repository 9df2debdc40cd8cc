/*
 * Builds a piece from the note's param, whose first part names the kind of ground and whose later
 * numbers are the lanes to cut. DoInit clears away the last use, splits the lanes into standing
 * and cut, then spawns a block with an obstacle face for each run of standing neighbours and a
 * hole for each run of cut ones. Both spawners rely on the length that the base set-up measures.
 */
namespace Strutnova.Game.Content;

/// <summary>A piece of runway with some of its lanes cut away.</summary>
public sealed class CutLane : MapItemBase
{
    public const float GROUND_PADDING = Lanes.Margin;

    private const float FaceDrop = 2.5f;
    private const float FaceSetBack = 0.8f;

    /// <summary>Where <see cref="obstacleItem"/> finds the top front edge of its block, seen from where it is placed.</summary>
    public static readonly Vector3 FaceEdge = new(0, FaceDrop, -FaceSetBack);

    public Template<GroundHole> groundHole = null!;
    public Template<ObstacleItem> obstacleItem = null!;
    public Transform groundRenderer = null!;
    public Obstacle obstacle = null!;
    /// <summary>
    /// Holds blocks and holes alike, so that the next set-up can destroy them together.
    /// </summary>
    public List<SceneObject> groundObjects = [];

    private readonly List<int> standingLanes = [];
    private readonly List<Vector3> waysOn = [];

    /// <summary>The middles of the lanes left standing, where the piece begins.</summary>
    public override List<Vector3> GetPerfectPositions()
    {
        // The same list is refilled and returned at each call, so a caller must not hold on to an
        // earlier result.
        waysOn.Clear();
        waysOn.AddRange(standingLanes.Select(lane => StartPosition.WithX(Lanes.X(lane))));
        return waysOn;
    }

    protected override void DoInit()
    {
        // Must come first: it sets length, which sizes the blocks and holes below.
        base.DoInit();
        groundObjects.ForEach(part => part.DestroyNow());
        groundObjects.Clear();
        obstacle.obstacleItems.ForEach(face => face.Owner.DestroyNow());
        obstacle.obstacleItems.Clear();

        var parts = (levelNote.param ?? Constants.ObjectDefine.PLATFORM).Split(ObjectCode.Separator);
        // Parts that are not numbers are dropped. Repeated lanes or lanes off the track do no
        // harm, since Except and Runs only ask whether a lane is listed.
        var cut = parts.Skip(1).Select(ObjectCode.Integer).OfType<int>().ToList();
        standingLanes.Clear();
        standingLanes.AddRange(Enumerable.Range(Lanes.First, Lanes.Count).Except(cut));
        SpawnGrounds(standingLanes, parts[0]);
        SpawnHoles(cut);
    }

    private void SpawnGrounds(List<int> lanes, string define)
    {
        var solid = define == Constants.ObjectDefine.SOLID_PLATFORM;
        foreach (var run in Runs(lanes))
        {
            // The margin is added only where the run touches the edge of the track: a run over all
            // lanes gets it on both sides, an inner run on neither.
            var left = run.Left - (run.First == Lanes.First ? GROUND_PADDING : 0);
            var right = run.Right + (run.Last == Lanes.Last ? GROUND_PADDING : 0);
            var block = Ground.CreateSegment(TrackPorts.Theme!.Ground!, groundRenderer, solid);
            // Y keeps the depth that CreateSegment chose for a solid or thin block.
            block.Transform.LocalScale = new Vector3(right - left, block.Transform.LocalScale.Y, length);
            block.Transform.LocalPosition = new Vector3((left + right) / 2, block.Transform.LocalPosition.Y, length / 2);
            block.Get<GroundHeight>()?.Height = levelNote.height;
            groundObjects.Add(block);
            if (block.Get<Renderer>() is { } renderer)
            {
                GroundMaterialCache.Tile(renderer, length);
            }

            var face = obstacleItem.Instantiate(obstacle.Transform);
            face.type = solid ? ObstacleItem.Type.SOLID_GROUND : ObstacleItem.Type.FLAT_GROUND;
            // Undoes FaceEdge: the face is placed at y -2.5 and z 0.8, which brings its top front
            // edge to 0, 0 on the obstacle.
            face.Transform.LocalPosition = (-FaceEdge).WithX((left + right) / 2);
            face.Transform.LocalScale *= new Vector3(run.Last - run.First + 1, 1, 1);
            obstacle.obstacleItems.Add(face);
        }

        // Shown again in case it was hidden in the last use. The faces and the note are in place
        // before Init runs.
        obstacle.Owner.SetActive(true);
        obstacle.levelNote = levelNote;
        obstacle.Init();
        obstacle.UpdateHeight(levelNote.height, dropAll: false);
    }

    private void SpawnHoles(List<int> lanes)
    {
        foreach (var run in Runs(lanes))
        {
            var hole = groundHole.Instantiate(groundRenderer);
            hole.Transform.LocalScale = new Vector3(run.Right - run.Left, 1, length);
            hole.Transform.LocalPosition = new Vector3((run.Left + run.Right) / 2, -0.5f, 0);
            hole.levelNote = levelNote;
            groundObjects.Add(hole.Owner);
        }
    }

    /// <summary>The listed lanes, with neighbours joined.</summary>
    private static IEnumerable<LaneRun> Runs(List<int> lanes)
    {
        for (var lane = Lanes.First; lane <= Lanes.Last; lane++)
        {
            if (lanes.Contains(lane))
            {
                // Moves the loop's own counter to the end of the run, so no lane is given twice.
                // Lanes 1, 2 and 4 give the runs 1 to 2 and 4 to 4.
                var first = lane;
                while (lane < Lanes.Last && lanes.Contains(lane + 1))
                {
                    lane++;
                }

                yield return new LaneRun(first, lane);
            }
        }
    }

    private readonly record struct LaneRun(int First, int Last)
    {
        public float Left => Lanes.X(First) - Lanes.Width / 2;

        public float Right => Lanes.X(Last) + Lanes.Width / 2;
    }
}
