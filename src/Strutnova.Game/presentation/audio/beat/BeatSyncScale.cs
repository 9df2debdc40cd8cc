namespace Strutnova.Game.Presentation;

/// <summary>Pops its object to a scale on every beat, and lets it ease back to rest.</summary>
public sealed class BeatSyncScale : BeatSyncer
{
    private const float ArrivedSquaredDistance = 1e-10f;

    public Vector3 beatScale = Vector3.One;
    public Vector3 restScale = Vector3.One;
    public float scaleDuration = 0.25f;
    public float restSmoothTime = 1;

    // Stepped late in the frame rather than as a routine, which came a little earlier in the same step: skies and signs pop on
    // every beat all through a song, and each routine was garbage.
    private bool hasBeaten;
    private bool isScaling;
    private int startFrame;
    private Vector3 initial;
    private Vector3 reached;
    private Vector3 target;
    private float timer;

    public override void OnBeat()
    {
        base.OnBeat();
        if (hasBeaten)
        {
            Transform.LocalScale = restScale;
        }

        hasBeaten = true;
        MoveToScale(beatScale);
    }

    public override void OnUpdate()
    {
        if (!isBeat)
        {
            Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, restScale, Math.Clamp(restSmoothTime * Clock.Delta, 0, 1));
        }
    }

    /// <summary>Takes the first step at once, and one more in each step after this one until the scale is reached.</summary>
    public void MoveToScale(Vector3 target)
    {
        (this.target, initial, reached, timer) = (target, Transform.LocalScale, Transform.LocalScale, 0);
        (isScaling, startFrame) = (true, Clock.FrameCount);
        ScaleOnce();
    }

    protected override void OnLateFrame()
    {
        if (isScaling && Clock.FrameCount != startFrame)
        {
            timer += Clock.Delta;
            ScaleOnce();
        }
    }

    // Deactivation ends the scaling where it is, as it ends a routine.
    protected override void OnDisable() => isScaling = false;

    private void ScaleOnce()
    {
        if (Vector3.DistanceSquared(reached, target) < ArrivedSquaredDistance)
        {
            (isBeat, isScaling) = (false, false);
            return;
        }

        Transform.LocalScale = reached = timer >= scaleDuration ? target : Vector3.Lerp(initial, target, timer / scaleDuration);
    }
}
