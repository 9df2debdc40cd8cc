namespace Strutnova.Game.Presentation;

/// <summary>Pops its object to a scale on every beat, and lets it ease back to rest.</summary>
public sealed class BeatSyncScale : BeatSyncer
{
    private const float ArrivedSquaredDistance = 1e-10f;

    public Vector3 beatScale = Vector3.One;
    public Vector3 restScale = Vector3.One;
    public float scaleDuration = 0.25f;
    public float restSmoothTime = 1;

    private Routine? scale;

    public override void OnBeat()
    {
        base.OnBeat();
        if (scale is not null)
        {
            scale.Stop();
            Transform.LocalScale = restScale;
        }

        scale = StartRoutine(MoveToScale(beatScale));
    }

    public override void OnUpdate()
    {
        if (!isBeat)
        {
            Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, restScale, Math.Clamp(restSmoothTime * Clock.Delta, 0, 1));
        }
    }

    public IEnumerator MoveToScale(Vector3 target)
    {
        var initial = Transform.LocalScale;
        var reached = initial;
        for (var timer = 0f; Vector3.DistanceSquared(reached, target) >= ArrivedSquaredDistance; timer += Clock.Delta)
        {
            Transform.LocalScale = reached = timer >= scaleDuration ? target : Vector3.Lerp(initial, target, timer / scaleDuration);
            yield return null;
        }

        isBeat = false;
    }
}
