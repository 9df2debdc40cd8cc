/*
 * Init sizes the ball from the player's options and ties its roll to the player's position
 * changes, so it turns only on frames when she reports a move. Drop and Deactive end the rolling,
 * and DoReset clears the physics body that a drop leaves behind.
 */
using Strutnova.Game.Content;

namespace Strutnova.Game.Run;

/// <summary>A ball of the stack. It rolls while the player moves, against its neighbours.</summary>
public sealed class BallStand : Stand
{
    private const float Mass = 1;
    private const float KickBack = 20;

    public Collider ballCollider = null!;
    public Transform ballRenderer = null!;

    /// <summary>Rolls about its z axis.</summary>
    public Transform ballRendererParent = null!;

    /// <summary>Takes the ball's size.</summary>
    public Transform ballRendererParent2 = null!;

    /// <summary>In degrees a second.</summary>
    public float rotateSpeed = 1;

    private RigidBody? activeRigidbody;
    /// <summary>
    /// The subscription made in Init outlasts a drop or a deactivation, so this flag is what stops
    /// the rolling.
    /// </summary>
    private bool shouldRotate;
    private float roll;

    public override void Init(Type type, int index, Color color, Vector3 localPos, string tag)
    {
        base.Init(type, index, color, localPos, tag);
        // The player must exist before a ball is set up, since both her event and her options are
        // read here.
        var player = Player.Instance;
        SubscribeUntilDestroyed(
            OnPositionChanged, handler => player.OnPositionChanged += handler, handler => player.OnPositionChanged -= handler);
        shouldRotate = true;
        var options = player.Options;
        ballRendererParent2.LocalScale = new Vector3(options.BallSize);
        // Sinks the ball by half a piece's height: a height of 2 gives a local y of -1.
        ballRendererParent2.LocalPosition = Vector3.Down * StandsHolder.HeightOf(options) / 2;
    }

    public override void DoReset()
    {
        base.DoReset();
        activeRigidbody?.DestroyNow();
        activeRigidbody = null;
        ActiveCollision(false);
    }

    public override void UpdateRenderRotation(Vector3 angle) => ballRenderer.LocalEulerAngles = angle;

    public override void ActiveCollision(bool active) => ballCollider.Enabled = active;

    public override void Drop()
    {
        if (!hasDrop)
        {
            shouldRotate = false;
            activeRigidbody = BreakAway(Mass);
            activeRigidbody.AddForce(Vector3.Back * KickBack, ForceKind.Impulse);
        }
    }

    /// <summary>Its siblings are counted to tell which way it rolls, so a spent ball must not stay among them.</summary>
    public override void Deactive()
    {
        base.Deactive();
        shouldRotate = false;
        Transform.SetParent(PoolManager.Root);
    }

    private void OnPositionChanged()
    {
        if (shouldRotate)
        {
            // Parity makes neighbours turn opposite ways: among 3 siblings, index 2 gives 1 and
            // rolls forwards, index 1 gives 2 and rolls backwards.
            var fromGround = Transform.Parent!.ChildCount - childIndex;
            roll = Maths.Repeat(roll + Clock.Delta * rotateSpeed * (fromGround % 2 == 1 ? 1 : -1), 360);
            ballRendererParent.LocalEulerAngles = new Vector3(0, 0, roll);
        }
    }
}
