/*
 * Plays animator states from a list of names, either at random or in turn. The random path runs on
 * enabling, unless switched off, and can also be called directly. It remembers the last index for
 * all instances together, while the position of PlayNext belongs to one instance.
 */
using Strutnova.Game.Run;

namespace Strutnova.Game.Presentation;

/// <summary>Plays one of several animator states, avoiding the place in the list that anyone chose last.</summary>
public sealed class RandomAnimation : Behaviour, IFigurePlayer
{
    private static readonly PerLaunch<int> lastIndex = new(() => -1);

    public Animator? targetAnimator;
    public List<string> animationNames = [];
    public bool randomOnEnable = true;

    private int indexTest;

    public string CurrentAnimation { get; private set; } = "";

    Animator? IFigurePlayer.TargetAnimator { set => targetAnimator = value; }

    public string DoRandom()
    {
        if (animationNames.Count == 0)
        {
            return CurrentAnimation;
        }

        // With three names and 1 chosen last, the pick is between 0 and 2. A single name leaves no
        // candidate on a repeat, so index 0 is put back.
        var candidates = Enumerable.Range(0, animationNames.Count).Where(index => index != lastIndex.Value).DefaultIfEmpty(0).ToList();
        lastIndex.Value = Rng.Pick(candidates);
        CurrentAnimation = animationNames[lastIndex.Value];
        Play(CurrentAnimation);
        return CurrentAnimation;
    }

    /// <summary>
    /// Leaves CurrentAnimation and the shared last index untouched.
    /// </summary>
    public void PlayNext()
    {
        if (animationNames.Count > 0)
        {
            Play(animationNames[indexTest]);
            indexTest = (indexTest + 1) % animationNames.Count;
        }
    }

    protected override void OnEnable()
    {
        if (randomOnEnable)
        {
            DoRandom();
        }
    }

    private void Play(string state)
    {
        if (targetAnimator != null)
        {
            targetAnimator.Play(state);
        }
    }
}
