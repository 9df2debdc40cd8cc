/*
 * Decides which members of a crowd are shown, by comparing their group's quality with what the
 * device affords. OnEnable either shows the affordable ones at once or puts the whole crowd to
 * sleep, depending on activeOnEnable. StartRefeshTarget wakes a sleeping crowd one by one,
 * ForceShowTargets in one go. Without the ReduceNPC option, OnEnable leaves the crowd as it finds
 * it.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;

namespace Strutnova.Game.Presentation;

/// <summary>Shows as much of a crowd as the device can afford: at once, or one by one as the player comes near.</summary>
public sealed class EnableTargetByQuality : Behaviour
{
    private const int FramesBetweenTargets = 3;

    public List<QualityGroup> qualityGroup = [];
    public bool activeOnEnable = true;
    public bool isEnable = true;

    /// <summary>Whether the crowd is thinned by the graphics level at all is the run's option; its maker hands the run over.</summary>
    public required IRunOptionsSource Run { get; init; }

    private static ProfileRange Affordable => (ProfileRange)UserDataService.Instance.CurrentQualityClamp;

    public void RefreshTargets(ProfileRange quality)
    {
        // Unknow serves as the ceiling that takes in the whole crowd, so it must rank no lower
        // than any group. Hiding all first also clears those above a lowered quality.
        foreach (var target in TargetsUpTo(ProfileRange.Unknow))
        {
            target.SetActive(false);
        }

        foreach (var target in TargetsUpTo(quality))
        {
            target.SetActive(true);
        }
    }

    public void StartRefeshTarget(string tag)
    {
        if (isEnable && tag == Constants.Tags.PLAYER)
        {
            // Until the tutorial is finished, a device above High gets Mid, and High itself gets
            // Low.
            var inTutorial = Affordable > ProfileRange.High ? ProfileRange.Mid : ProfileRange.Low;
            StartRoutine(ShowOneByOne(UserDataService.Instance.IsFinishTutorial() ? Affordable : inTutorial));
        }
    }

    public void ForceShowTargets()
    {
        foreach (var target in TargetsUpTo(Affordable).Where(target => !target.ActiveSelf))
        {
            Wake(target, true);
        }
    }

    public void SetEnable(bool value) => isEnable = value;

    protected override void OnEnable()
    {
        if (!Run.Options.ReduceNPC)
        {
            return;
        }

        isEnable = true;
        if (activeOnEnable)
        {
            RefreshTargets(Affordable);
            return;
        }

        foreach (var target in TargetsUpTo(ProfileRange.Unknow))
        {
            Wake(target, false);
        }
    }

    private static void Wake(SceneObject target, bool awake)
    {
        target.SetActive(awake);
        target.Get<Animator>()?.Enabled = awake;
    }

    private IEnumerable<SceneObject> TargetsUpTo(ProfileRange quality) =>
        qualityGroup.Where(group => group.quality <= quality).SelectMany(group => group.targets).Where(target => target != null);

    private IEnumerator ShowOneByOne(ProfileRange quality)
    {
        // The query is lazy: a target that ForceShowTargets has woken meanwhile is skipped, and
        // changing the lists during the routine throws.
        foreach (var target in TargetsUpTo(quality).Where(target => !target.ActiveSelf))
        {
            Wake(target, true);
            // At 60 frames a second this waits 3 / 60 = 0.05 seconds.
            yield return Wait.Seconds(FramesBetweenTargets * Clock.Delta);
        }
    }
}
