/*
 * Runs a pair of dolphins through one rise and one splash per placement. DolphinTemplates wires
 * two trigger curtains to OnTriggerUpEnter and OnTriggerEffectEnter, which react to the player
 * only and call GoUp and PlayEffect. A flag for each keeps it from happening twice, and DoInit
 * clears both flags when the item is set up again.
 */
namespace Strutnova.Game.Content;

/// <summary>Dolphins that rise beside the track and splash as the player passes.</summary>
public sealed class DolphinEffect : ItemBase
{
    public const string Resting = "DolphinInActive";
    public const string Rising = "DolphinUp";

    /// <summary>
    /// Keeps the item in play past its own z, since its dolphins start 22 ahead and travel 14 more,
    /// to 36.
    /// </summary>
    private const float Reach = 50;

    public List<ParticleSystem> particles = [];
    public List<Animator> animators = [];

    private bool hasPlayed;
    private bool hasUp;

    public void Play(string anim) => animators.ForEach(animator => animator.Play(anim));

    public void OnTriggerEffectEnter(Collider collider)
    {
        if (collider.IsPlayer())
        {
            PlayEffect();
        }
    }

    public void PlayEffect()
    {
        if (!hasPlayed)
        {
            hasPlayed = true;
            foreach (var splash in particles)
            {
                splash.Owner.SetActive(true);
                splash.Play();
            }
        }
    }

    public void OnTriggerUpEnter(Collider collider)
    {
        if (collider.IsPlayer())
        {
            GoUp();
        }
    }

    public void GoUp()
    {
        if (!hasUp)
        {
            hasUp = true;
            Play(Rising);
        }
    }

    public override bool IsOutOfCamera() => CameraHasPassed(Transform.Position.Z + Reach);

    protected override void DoInit()
    {
        Play(Resting);
        hasPlayed = hasUp = false;
        particles.ForEach(splash => splash.Owner.SetActive(false));
    }
}
