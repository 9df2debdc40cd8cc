/*
 * Moves its dolphins along the track in step with the player's own progress, not with time. DoInit
 * measures the note's length and sets the two end points, the trigger sets isJumping, and from
 * then on OnFrame works out the share of the note she has covered and uses it for both the pose
 * and the place.
 */
namespace Strutnova.Game.Content;

/// <summary>Dolphins that leap alongside the player for the length of their note.</summary>
public sealed class DolphinJumpEffect : ItemBase, ITriggerEnter
{
    public const string Leaping = "DolphinJump";

    public List<Animator> animators = [];
    public Transform startPosition = null!;
    public Transform endPosition = null!;

    private float length;
    private bool isJumping;

    public void Play(string anim, float normalizeTime)
    {
        foreach (var animator in animators)
        {
            animator.Play(anim, normalizeTime);
        }
    }

    public void StartJump() => isJumping = true;

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer())
        {
            StartJump();
        }
    }

    public override bool IsOutOfCamera() => CameraHasPassed(Transform.Position.Z + length);

    protected override void DoInit()
    {
        length = MathF.Abs(DistanceTo(levelNote.EndTime));
        startPosition.LocalPosition = Vector3.Zero;
        endPosition.LocalPosition = Vector3.Forward * length;
        itemRenderer!.Transform.Position = startPosition.Position;
        Play(DolphinEffect.Resting, normalizeTime: 1);
        isJumping = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // A note without length would divide by zero below.
        if (isJumping && length > 0)
        {
            // Quick off the mark, so that they stay ahead of her and in the picture.
            var progress = MathF.Sin(Maths.Clamp01((TrackPorts.Player!.Transform.Position.Z - Transform.Position.Z) / length) * MathF.PI / 2);
            // Halfway along a note of 60, progress is sin 45° = 0.71, which puts the look about 42
            // along while she is at 30.
            Play(Leaping, progress);
            itemRenderer!.Transform.Position = Maths.Lerp(startPosition.Position, endPosition.Position, progress);
        }
    }
}
