/*
 * Waits for the runner's collider to cross the finish line, then listens for the end of her
 * winning move. When that comes, Begin points the camera at her, switches it on and plays the
 * confetti above her. OnDisable hides the camera and forgets her, so that another crossing can
 * start it again.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Run;

namespace Strutnova.Game.Presentation;

/// <summary>When the player stops on the bonus stairs, showers her with confetti and brings a camera close.</summary>
public sealed class PodiumShow : Behaviour
{
    private static readonly Vector3 Face = new(0, 5, 0);

    public VirtualCamera camera = null!;
    public ParticleSystem confetti = null!;

    private Player? expected;

    /// <summary>
    /// The null check keeps a second crossing from subscribing Begin twice.
    /// </summary>
    public void OnFinishLine(Collider runner)
    {
        if (expected is null && runner.IsPlayer())
        {
            expected = Player.Instance;
            var movement = expected.playerMovement;
            Subscribe<Action>(
                Begin, handler => movement.OnNormalWinMoveCompleted += handler, handler => movement.OnNormalWinMoveCompleted -= handler);
        }
    }

    protected override void OnDisable()
    {
        expected = null;
        camera.Owner.SetActive(false);
    }

    private void Begin()
    {
        var winner = expected!.Transform;
        (camera.Follow, camera.Aim) = (winner, new LookAtAim(winner, Face));
        camera.Owner.SetActive(true);
        confetti.Transform.Position = winner.Position + new Vector3(0, 16, 4);
        confetti.Play();
    }
}
