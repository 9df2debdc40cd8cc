/*
 * Stretches one ramp to the length and rise given to InitWithData, which must run before Init,
 * since placing and sizing read those values. DoInit first puts the slope in its lane and works
 * out where it ends, then shapes the ramp and its arrow and shows either the upward or the
 * downward wedge. A downward ramp also makes the items found in its space look for the ground
 * again.
 */
namespace Strutnova.Game.Content;

/// <summary>A ramp in one lane. One that goes up starts at its note, and one that goes down ends there.</summary>
public sealed class Slope : ItemBase
{
    private const float ARROW_OFFSET = 6;
    private const float ArrowLift = 0.01f;
    private const float ReprobeDelay = 0.01f;

    public int itemOnSlopeMask;
    public Transform arrow = null!;
    public GroundHeight? upSlope;
    public GroundHeight? downSlope;

    private readonly List<Collider> overlapped = [];
    private int spawnHeight;
    private int slopeHeight;
    private float length = 100;
    private SlopeType type;
    private float endZ;

    public enum SlopeType
    {
        Up,
        Down,
    }

    public void InitWithData(int spawnHeight, int slopeHeight, float length, SlopeType type) =>
        (this.spawnHeight, this.slopeHeight, this.length, this.type) = (spawnHeight, slopeHeight, length, type);

    public override void Init(LevelBuilder.ObjectInfo noteData, Transform? target, Vector3 position, int loop)
    {
        base.Init(noteData, target, position, loop);
        stayOnGround = true;
    }

    public override bool IsOutOfCamera() => CameraHasPassed(endZ);

    protected override void DoInit()
    {
        ProcessPosition();
        InitRenderer();
    }

    private void ProcessPosition()
    {
        MoveToLane(raisedBy: spawnHeight);
        // A downward ramp lies wholly before its note, so the note itself is its end.
        endZ = Transform.Position.Z + (type == SlopeType.Up ? length : 0);
    }

    private void InitRenderer()
    {
        if (upSlope is null || downSlope is null || itemRenderer is null)
        {
            Log.Error("null item prefab references");
            return;
        }

        // In an outer lane the ramp takes in the runway's margin.
        var outwards = levelNote.Lane switch { Lanes.First => -Lanes.Margin, Lanes.Last => Lanes.Margin, _ => 0 };
        var rise = slopeHeight * Constants.Configs.STAND_HEIGHT;
        var along = type == SlopeType.Up ? 1 : -1;
        var look = itemRenderer.Transform;
        look.LocalScale = new Vector3(Lanes.Width + MathF.Abs(outwards), rise, length);
        // Half the margin sideways keeps the inner edge on the lane's border while the outer edge
        // covers the margin.
        look.LocalPosition = new Vector3(outwards / 2, 0, along * length / 2);

        // A ramp no longer than the offset has no room for the arrow. Skipping it also keeps a
        // length of 0 out of the divisions below.
        arrow.Owner.SetActive(length > ARROW_OFFSET);
        if (length > ARROW_OFFSET)
        {
            arrow.LocalEulerAngles = Vector3.Right * (90 - along * MathF.Atan(rise / length) * Maths.RadiansToDegrees);
            // With a rise of 3 over a length of 12, the arrow lies 6 along at height 1.51. One
            // formula serves both directions, since a downward ramp gets higher going back from
            // its note.
            arrow.LocalPosition = new Vector3(outwards / 2, rise * ARROW_OFFSET / length + ArrowLift, along * ARROW_OFFSET);
        }

        upSlope.Owner.SetActive(type == SlopeType.Up);
        downSlope.Owner.SetActive(type == SlopeType.Down);
        // The upward ramp reports the height at its top, the downward one the height it comes down
        // to.
        upSlope.Height = slopeHeight + levelNote.height;
        downSlope.Height = spawnHeight;
        if (type == SlopeType.Down)
        {
            LiftItemsOnto(look);
        }
    }

    /// <summary>A downward slope is spawned after the things that stand on it, which have found the ground beneath it by now.</summary>
    private void LiftItemsOnto(Transform look)
    {
        overlapped.Clear();
        Physics.OverlapBox(look.Position + Vector3.Up * look.LocalScale.Y / 2, look.LocalScale / 2, overlapped, itemOnSlopeMask);
        overlapped.ForEach(collider => collider.Get<ItemBase>()?.CheckGroundIn(ReprobeDelay));
    }
}
