using Strutnova.Game.Run;

namespace Strutnova.Game.Presentation;

/// <summary>Plays a splash on the ground under each of the model's steps, unless the graphics setting is low.</summary>
public sealed class FootStepTrigger : Behaviour
{
    private const float ShortestGap = 0.15f;
    private const float ProbeRadius = 0.5f;
    private const float ProbeRise = 10;
    private const float ProbeLength = 100;

    // Ahead of the foot, since she has covered that distance by the time the splash has grown.
    private static readonly Vector3 SplashOffset = new(0, 0.5f, 5);

    public ParticleSystem? fx;
    public ParticleSystem splash = null!;

    private float lastTime;

    public void OnFootDown(Transform? foot)
    {
        if (fx == null || foot == null || Clock.RealTime - lastTime <= ShortestGap)
        {
            return;
        }

        var origin = foot.Position + Vector3.Up * ProbeRise;
        if (Physics.SphereCast(origin, ProbeRadius, Vector3.Down, out var hit, ProbeLength, Layers.Mask(Layers.Ground)))
        {
            splash.Owner.SetActive(true);
            splash.Transform.Position = hit.Point + SplashOffset;
            splash.Play();
            lastTime = Clock.RealTime;
        }
    }

    protected override void OnEnable()
    {
        splash.Owner.SetActive(false);
        if (GameManager.EnableReflectionEffect)
        {
            Subscribe(
                OnFootDown, handler => CharacterRenderer.OnLeftFootDown += handler, handler => CharacterRenderer.OnLeftFootDown -= handler);
            Subscribe(
                OnFootDown,
                handler => CharacterRenderer.OnRightFootDown += handler,
                handler => CharacterRenderer.OnRightFootDown -= handler);
        }
    }
}
