/*
 * Keeps one horizontal direction, current, and on each beat turns it by a random angle about the
 * vertical, then tweens every target towards it with an upward tilt. Enabling puts the direction
 * and the targets back to their start.
 */
namespace Strutnova.Game.Presentation;

/// <summary>Swings objects, such as searchlights, to a new heading on every beat. Neighbours lean opposite ways.</summary>
public sealed class BeatSyncRotation : BeatSyncer
{
    public float lowRange = 90;
    public float hiRange = 180;
    public float height = 10;
    public float width = 5;
    public float duration = 0.75f;
    public List<Transform> targets = [];

    private Vector3 current = Vector3.UnitX;

    // Each light's turn is played again on the next beat rather than made anew.
    private Tween?[] turns = [];

    public override void OnBeat()
    {
        base.OnBeat();
        RandomRotate();
    }

    public void RandomRotate()
    {
        current = GerRandomRotate(current);
        // The target list may change length between beats. Resizing keeps the tweens already made
        // and leaves null in new slots.
        if (turns.Length != targets.Count)
        {
            Array.Resize(ref turns, targets.Count);
        }

        for (var i = 0; i < targets.Count; i++)
        {
            targets[i].KillTweens();
            // Only the horizontal part is negated, before the height is added, so both groups
            // still point upwards.
            var heading = Quaternion.LookRotation(GetLookDirection(i % 2 == 0 ? current : -current)).EulerAngles;
            targets[i].TweenRotation(heading, duration, ref turns[i]);
        }
    }

    public void RandomRotation2()
    {
        foreach (var target in targets)
        {
            target.Rotation = Quaternion.LookRotation(GetLookDirection(GerRandomRotate(Vector3.UnitX)));
        }
    }

    public Vector3 GerRandomRotate(Vector3 c) => Quaternion.AngleAxis(Rng.Range(lowRange, hiRange), Vector3.Up) * c;

    /// <summary>
    /// The turned vector keeps length 1, so height 10 and width 5 lean the light about 27 degrees
    /// from the vertical.
    /// </summary>
    public Vector3 GetLookDirection(Vector3 rotate) => Vector3.Up * height + rotate * width;

    protected override void OnEnable()
    {
        base.OnEnable();
        current = Vector3.UnitX;
        foreach (var target in targets)
        {
            target.KillTweens();
            target.Rotation = Quaternion.Euler(-90, 0, 0);
        }
    }
}
