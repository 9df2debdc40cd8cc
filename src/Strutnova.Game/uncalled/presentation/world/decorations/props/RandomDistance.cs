/*
 * Counts frames up to a limit, then draws a new limit and a new depth around the starting
 * position, which it takes at once or by a tween.
 */
namespace Strutnova.Game.Presentation;

/// <summary>Makes a faint sprite wander nearer and farther, every so many frames.</summary>
public sealed class RandomDistance : Behaviour
{
    private const float Faint = 0.3f;

    public int max = 80;
    public float maxRand = 40;
    public float distance = 10;
    public float speed = 1;
    public bool isTween;

    private Vector3 home;
    private int frames;

    protected override void OnFirstFrame()
    {
        home = Transform.Position;
        foreach (var sprite in Transform.Children.Take(1).Prepend(Transform).Select(node => node.Get<SpriteRenderer>()))
        {
            sprite?.Tint = sprite.Tint.WithAlpha(Faint);
        }
    }

    protected override void OnFrame()
    {
        if (++frames < max)
        {
            return;
        }

        (max, frames) = ((int)Rng.Range(0, maxRand), 0);
        // Measured from home and not from the current place, so the steps don't add up: with
        // distance 10 the target stays within 10 of the first Z.
        var z = home.Z + Rng.Range(-distance, distance);
        if (isTween)
        {
            Transform.TweenPosition(Axis.Z, z, speed);
        }
        else
        {
            Transform.Position = home.WithZ(z);
        }
    }
}
