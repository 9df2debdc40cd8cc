/*
 * One endless routine waits up to two seconds, flips a single flag and applies it to all direct
 * children, so they blink together.
 */
namespace Strutnova.Game.Presentation;

/// <summary>Hides and shows its children at random, like a faulty sign.</summary>
public sealed class RandomShowOff : Behaviour
{
    private const float LongestWait = 2;

    private bool isShown = true;

    protected override void OnFirstFrame() => StartRoutine(Reset());

    private IEnumerator Reset()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(0, LongestWait));
            isShown = !isShown;
            // Children are counted anew at each flip, so later additions join in.
            for (var i = 0; i < Transform.ChildCount; i++)
            {
                Transform.GetChild(i).Owner.SetActive(isShown);
            }
        }
    }
}
