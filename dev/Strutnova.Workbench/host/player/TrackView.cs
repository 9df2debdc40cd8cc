using Strutnova.Game.Content;
using Strutnova.Game.Run;

namespace Strutnova.Workbench;

/// <summary>The track ahead of the player as a grid: a row for each tenth of a second, a cell for each lane.</summary>
internal sealed class TrackView
{
    public const int Rows = 22;
    public const int LaneCount = 5;
    public const float LaneWidth = 3.25f;

    private const float RowSeconds = 0.1f;
    private const float SkyHeight = 400;
    private const float HeelWorth = 10;
    private const float DiamondWorth = 1;
    private const float PadWorth = 500;

    /// <summary>Enough to step aside from a pick-up she is going to miss, but not to pay for doing so.</summary>
    private const float MissedWorth = 0.5f;

    private readonly Cell[,] cells = new Cell[Rows, LaneCount];
    private readonly List<Collider> seen = [];
    private float rowLength;

    public ref Cell this[int row, int lane] => ref cells[row, lane];

    /// <summary>Where her feet were when she looked.</summary>
    public float StartZ { get; private set; }

    public static float XOf(int lane) => (lane - LaneCount / 2) * LaneWidth;

    /// <summary>The rows that she has walked past since she looked from there.</summary>
    public int RowsBehind(float z) => Math.Clamp(Maths.FloorToInt((z - StartZ) / rowLength), 0, Rows - 1);

    /// <param name="inView">Only what the main camera draws, as a person sees it.</param>
    /// <param name="misses">Whether she is going to miss a pick-up, which she then passes beside if she can.</param>
    public void Look(Player player, bool inView = false, Func<Collectable, bool>? misses = null)
    {
        var position = player.Transform.Position;
        (StartZ, rowLength) = (position.Z, MathF.Max(1, player.Speed) * RowSeconds);
        SeeGround(position.Y);
        var halfLength = Rows * rowLength / 2;
        Physics.OverlapBox(position.WithX(0) + Vector3.Forward * halfLength, new Vector3(LaneWidth * 3, SkyHeight, halfLength), seen);
        var frustum = inView ? Camera.Main?.Frustum : null;
        foreach (var collider in seen)
        {
            if (collider.IsTrigger && (frustum?.Intersects(collider.Bounds) ?? true))
            {
                See(collider, misses);
            }
        }

        foreach (var piece in GameManager.Instance.objectGenerator.ActiveMapItems)
        {
            if (piece is Bridge or DoubleSlider)
            {
                KeepToMiddle(piece);
            }
        }
    }

    private int RowOf(float z) => Maths.FloorToInt((z - StartZ) / rowLength);

    private void SeeGround(float height)
    {
        for (var row = 0; row < Rows; row++)
        {
            for (var lane = 0; lane < LaneCount; lane++)
            {
                var above = new Vector3(XOf(lane), height + SkyHeight, StartZ + row * rowLength);
                var isGround = Physics.Raycast(above, Vector3.Down, out var hit, mask: CharacterMovement.GroundMask);
                var level = isGround ? hit.Collider.Get<GroundHeight>()?.Height : null;
                cells[row, lane] = new Cell { Top = hit.Point.Y, Level = level ?? 0 };
            }
        }
    }

    private void See(Collider collider, Func<Collectable, bool>? misses)
    {
        var bounds = collider.Bounds;
        var isHole = collider.Get<GroundHole>() is not null || collider.Owner.Tag == "GroundHole";
        var reach = bounds.Extents.X + (isHole ? -0.5f : ColliderParts.RunnerHalfWidth);
        var front = RowOf(bounds.Min.Z - ColliderParts.RunnerReach);
        var back = Math.Min(Rows - 1, RowOf(bounds.Max.Z + ColliderParts.RunnerReach));

        // A ball rolls towards her, so it may be met anywhere on the way.
        var first = Math.Max(0, collider.Owner.Tag == "RollingBall" ? front / 2 : front);
        for (var lane = 0; lane < LaneCount; lane++)
        {
            for (var row = first; row <= back && MathF.Abs(XOf(lane) - bounds.Center.X) < reach; row++)
            {
                cells[row, lane].IsDeadly |= isHole;
                Mark(collider, ref cells[row, lane], isFront: row == first, groundLevel: cells[first, lane].Level, misses);
            }
        }
    }

    private static void Mark(Collider collider, ref Cell cell, bool isFront, int groundLevel, Func<Collectable, bool>? misses)
    {
        switch (collider.Owner.Tag)
        {
            case "Collectable" when isFront && collider.Get<Collectable>() is { CanCollect: true } item && misses?.Invoke(item) == true:
                cell.Worth -= MissedWorth;
                break;
            case "Collectable" when isFront && collider.Get<Collectable>() is { CanCollect: true } item
                && item.HitChecker.CanHitWith(Player.Id):
                cell.Heels += item is Heels or Ball ? 1 : 0;
                cell.Worth += item is Diamond ? DiamondWorth : HeelWorth;
                break;
            case "MidPump" when isFront:
                cell.Worth += PadWorth;
                break;
            case "DeadArea":
                cell.IsDeadly = true;
                break;
            case "RollingBall" or "Obstacle":
                var cost = CostOf(collider, groundLevel);
                cell.Cost = Math.Max(cell.Cost, cost);
                cell.FrontCost = Math.Max(cell.FrontCost, isFront ? cost : 0);
                break;
        }
    }

    private static int CostOf(Collider collider, int groundLevel) => collider.Get<ObstacleItem>() switch
    {
        { } paid when paid.HitChecker.IsHitObject(Player.Id) => 0,
        { type: ObstacleItem.Type.FLAT_GROUND or ObstacleItem.Type.SOLID_GROUND } step => step.height - groundLevel,
        { } item => item.height,
        null => collider.Transform.Parent?.Get<MovingBoxObstacle>()?.Height ?? 1,
    };

    private void KeepToMiddle(ItemBase piece)
    {
        for (var row = Math.Max(0, RowOf(piece.StartPosition.Z)); row < Rows && row <= RowOf(piece.EndPosition.Z); row++)
        {
            for (var lane = 0; lane < LaneCount; lane++)
            {
                cells[row, lane].IsDeadly |= lane != LaneCount / 2;
            }
        }
    }

    public struct Cell
    {
        /// <summary>The ground's height in world units, and in heels.</summary>
        public float Top;
        public int Level;
        public float Worth;
        public int Heels;

        /// <summary>The heels it takes to come in from the side, and from the row before.</summary>
        public int Cost;
        public int FrontCost;
        public bool IsDeadly;
    }
}
