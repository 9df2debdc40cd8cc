/*
 * Replays one particle system at random places around its object once the player's collider is
 * handed to PlayEffect. The routine has no end of its own: OnDisable stops it and clears the
 * field, so that a later touch can start it again.
 */
using Strutnova.Game.Content;

namespace Strutnova.Game.Presentation;

/// <summary>Sets off fireworks around its object, from when the player reaches it until it is hidden.</summary>
public sealed class FireWorkControl : Behaviour
{
    private const int Reach = 12;
    private const int Rise = 5;

    public ParticleSystem fw = null!;

    private Routine? show;

    public void PlayEffect(Collider collider)
    {
        // A touch during the show is ignored, which keeps it to one routine.
        if (show is null && collider.Owner.Tag == Constants.Tags.PLAYER)
        {
            show = StartRoutine(SetOff());
        }
    }

    protected override void OnDisable()
    {
        show?.Stop();
        show = null;
    }

    private IEnumerator SetOff()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Value);
            fw.Transform.LocalPosition = new Vector3(Rng.Range(-Reach, Reach), Rng.Range(-Rise, Rise), Rng.Range(-Reach, Reach));
            fw.Play();
        }
    }
}
