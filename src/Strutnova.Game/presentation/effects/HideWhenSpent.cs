namespace Strutnova.Game.Presentation;

/// <summary>Hides a pooled effect once its particles have died, which returns it to its pool.</summary>
public sealed class HideWhenSpent : Behaviour
{
    public ParticleSystem effect = null!;

    private bool isFresh;

    protected override void OnEnable() => isFresh = true;

    protected override void OnFrame()
    {
        if (isFresh)
        {
            // A pool shows its object before the taker moves it, so the burst starts again from the new place.
            isFresh = false;
            effect.Clear();
            effect.Play();
        }
        else if (!effect.IsPlaying)
        {
            Owner.SetActive(false);
        }
    }
}
