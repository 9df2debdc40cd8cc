/*
 * Sizes and places a raised block whose length a subclass sets in InitWithData. That call must
 * come before Init, because the far end and the size of the ground are both worked out from the
 * length. IsOutOfCamera measures from the far end, so a long block stays until all of it is
 * passed.
 */
namespace Strutnova.Game.Content;

/// <summary>A block that stands in one lane until the next note, and costs its height to get onto.</summary>
public abstract class LanePlatformBase : ItemBase
{
    public GroundHeight ground = null!;
    public Obstacle obstacle = null!;

    protected float length;
    private float endZ = float.MaxValue;

    public override void Init(LevelBuilder.ObjectInfo noteData, Transform? target, Vector3 position, int loop)
    {
        base.Init(noteData, target, position, loop);
        stayOnGround = true;
        ProccessPosition();
        endZ = Transform.Position.Z + length;
    }

    public override bool IsOutOfCamera() => CameraHasPassed(endZ);

    protected override void DoInit()
    {
        // A param that gives no integer counts as one heel. With note height 2 and param 3 the
        // block is three heels tall and its ground height is 5.
        var rise = ObjectCode.Integer(levelNote.param) ?? 1;
        var size = new Vector3(Lanes.Width, rise * Constants.Configs.STAND_HEIGHT, length);
        ground.Height = levelNote.height + rise;
        ground.Transform.LocalScale = size;
        ground.Transform.LocalPosition = size.WithX(0) / 2;
        obstacle.Owner.SetActive(true);
        obstacle.Transform.LocalPosition = Vector3.Up * size.Y;
        obstacle.UpdateHeight(ground.Height, dropAll: false);
        obstacle.levelNote = levelNote;
        obstacle.Init();
    }

    private void ProccessPosition() => MoveToLane(raisedBy: levelNote.height);
}
