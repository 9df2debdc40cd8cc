namespace Strutnova.Game.Content;

/// <summary>What is picked up and stacked in place of heels in the beach-ball variant.</summary>
public sealed class Ball : Collectable
{
    public Transform ballRendererParent = null!;

    /// <summary>The ball itself. The stack takes over its turn.</summary>
    public Transform ballRenderer = null!;

    public override void DoDestroy()
    {
        if (!isActive)
        {
            return;
        }

        // One more frame, so that the ball is seen until the stack shows its own.
        isActive = false;
        if (Owner.IsActive)
        {
            StartRoutine(ReleaseNextFrame());
        }
        else
        {
            Release();
        }
    }

    protected override void DoInit()
    {
        base.DoInit();
        ballRenderer.LocalEulerAngles = new Vector3(Rng.Run.Value, Rng.Run.Value, Rng.Run.Value) * 360;
        ballRendererParent.LocalScale = new Vector3(TrackPorts.Options.BallSize);
    }

    protected override void DoCollect()
    {
        if (!IsForRival)
        {
            TrackPorts.Score?.AddScore(1);
        }

        if (PoolManager.Get<HeelCollectEffect>(PoolNames.BallEffects) is { } effect)
        {
            effect.Init(Transform.Position, Color.White, Color.White);
            effect.targetRenderer.GetChild(0).Rotation = ballRenderer.Rotation;
        }
    }

    private IEnumerator ReleaseNextFrame()
    {
        yield return null;
        Release();
    }
}
