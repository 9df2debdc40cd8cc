using Strutnova.Game.Content;

namespace Strutnova.Game.Presentation;

/// <summary>Plays an effect the first time the player steps here after it was shown.</summary>
public sealed class StepTriggerEffect : Behaviour
{
    public ParticleSystem? effect;

    private bool isArmed;

    public void PlayEffect(Collider collider)
    {
        if (isArmed && effect != null && collider.Owner.Tag == Constants.Tags.PLAYER)
        {
            isArmed = false;
            effect.Play();
        }
    }

    protected override void OnEnable() => isArmed = true;
}
