/*
 * Holds a virtual camera on the head of the player's model with a fixed gaze. The camera is
 * attached to the new head when the character changes. Death gives it a damped aim, and the next
 * other state takes that aim away.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Run;

namespace Strutnova.Game.Presentation;

/// <summary>Puts a virtual camera on the model's head, and lets it tumble with her when she falls.</summary>
public sealed class FirstPersonCamera : Behaviour
{
    private const float TumbleDamping = 5;

    private static readonly Vector3 Gaze = new(16, 0, 0);

    public Player player = null!;
    public VirtualCamera virtualCamera = null!;

    protected override void OnFirstFrame()
    {
        virtualCamera.Transform.Rotation = Quaternion.Euler(Gaze);
        // The event reports later changes alone, so the present model is attached by hand.
        FollowHead(player.playerCharacter);
        SubscribeUntilDestroyed(
            FollowHead,
            handler => player.playerCharacter.OnCharacterChanged += handler,
            handler => player.playerCharacter.OnCharacterChanged -= handler);
        SubscribeUntilDestroyed(
            OnPlayerStateChanged, handler => player.OnStateChanged += handler, handler => player.OnStateChanged -= handler);
    }

    private void FollowHead(PlayerCharacter character)
    {
        // Without a model or a head, the camera keeps what it was following.
        if (character.Model() is { headAccessoryParent: { } head })
        {
            virtualCamera.Follow = head;
        }
    }

    private void OnPlayerStateChanged(State state)
    {
        if (state == State.Dead)
        {
            virtualCamera.Aim ??= new SameRotationAim { Damping = TumbleDamping };
        }
        else if (virtualCamera.Aim is SameRotationAim)
        {
            virtualCamera.Aim = null;
            // Removing the aim does not restore the angle the tumble left, so the gaze is set
            // again.
            virtualCamera.Transform.Rotation = Quaternion.Euler(Gaze);
        }
    }
}
