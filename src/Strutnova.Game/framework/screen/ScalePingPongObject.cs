/*
 * Runs a yoyo scale tween on its own transform, started on the first frame if playOnAwake is set,
 * or by a call to SetSequence.
 */
namespace Strutnova.Game.Framework;

/// <summary>Makes its object breathe between two scales.</summary>
public sealed class ScalePingPongObject : Behaviour
{
    /// <summary>The seconds of one half cycle.</summary>
    public float scaleSpeed = 0.3f;
    public Vector3 scaleFrom = Vector3.One;
    public Vector3 scaleTo = new(1.1f);
    public Ease ease = Ease.InOutSine;
    public bool playOnAwake;

    private Tween? sequence;

    public void SetSequence()
    {
        // The old tween must go first, or two would drive the same scale. The reset then lets the
        // new one start from scaleFrom.
        sequence?.Kill();
        Transform.LocalScale = scaleFrom;
        sequence = Transform.TweenScale(scaleTo, scaleSpeed).Eased(ease).Yoyo();
    }

    public void DestroySequence() => sequence?.Kill(complete: true);

    protected override void OnFirstFrame()
    {
        if (playOnAwake)
        {
            SetSequence();
        }
    }
}
