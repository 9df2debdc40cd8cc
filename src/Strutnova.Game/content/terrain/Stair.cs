using Cell = Strutnova.Game.Content.QarnEditor.ObjectDefine;

namespace Strutnova.Game.Content;

/// <summary>Steps in one lane, each a heel higher than the last, and each with a pick-up if the level asks for one.</summary>
public sealed class Stair : ItemBase
{
    public Transform StairCase = null!;
    public Template<StairStep> StepPrefab = null!;

    private readonly List<StairStep> steps = [];
    private int stairHeight;
    private float endTime;
    private string? stairItem;
    private bool hasItem;
    private float stairLength;
    public float endZ { get; private set; }
    private float stepWidth;

    public void InitWithData(int stairHeight, float endTime, float stepWidth, string stairItem)
    {
        (this.stairHeight, this.endTime, this.stepWidth) = (stairHeight, endTime, stepWidth);
        this.stairItem = stairItem.Equals(Cell.HEEL, StringComparison.OrdinalIgnoreCase) ? Constants.ObjectDefine.HEEL
            : stairItem.Equals(Cell.DIAMOND, StringComparison.OrdinalIgnoreCase) ? Constants.ObjectDefine.DIAMOND
            : null;
        hasItem = this.stairItem is not null;
    }

    public override void Init(LevelBuilder.ObjectInfo noteData, Transform? target, Vector3 position, int loop)
    {
        base.Init(noteData, target, position, loop);
        stayOnGround = true;
        MoveToLane(raisedBy: levelNote.height);
    }

    public bool HasItem() => hasItem;

    public string? StairItem() => stairItem;

    /// <summary>The front edge of each step's top.</summary>
    public List<Vector3> GetSpawnPositions() =>
    [
        .. steps.Select((step, i) => (step.Transform.Position + Vector3.Up * step.RenderScaleY() / 2)
            .WithZ(StartPosition.Z + stepWidth * i)),
    ];

    public override bool IsOutOfCamera() => CameraHasPassed(endZ);

    protected override void DoInit()
    {
        steps.ForEach(step => step.Owner.DestroyNow());
        steps.Clear();
        // The run's own distance between the stair's note and its end. The rails and bridges before it have already set where it
        // stands, so its length reads nothing that the track laid so far could change: a stair is as long whenever it appears.
        var pace = TrackPorts.Clock!;
        stairLength = MathF.Max(
            pace.GetDistanceByTime(endTime, Loop, false) - pace.GetDistanceByTime(levelNote.timeAppear, Loop, false), stepWidth * stairHeight);
        endZ = Transform.Position.Z + stairLength;
        for (var number = 1; number <= stairHeight; number++)
        {
            var front = stepWidth * (number - 1);
            var size =
                new Vector3(Lanes.Width, number * Constants.Configs.STAND_HEIGHT, number < stairHeight ? stepWidth : stairLength - front);
            var step = StepPrefab.Instantiate(StairCase);
            step.Init(levelNote, number + levelNote.height, new Vector3(0, size.Y / 2, front + size.Z / 2), size);
            StepFace.FitToStair(step);
            steps.Add(step);
        }
    }
}
