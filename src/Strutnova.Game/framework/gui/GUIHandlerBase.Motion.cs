/*
 * Plays the transition between two statuses of a screen's handler, then runs the step that
 * completes it. PrepareMotion readies the clip player or the scripted motion once the screen
 * exists. RunGUIAnimation starts a routine for Show or Hide, which must have set status
 * beforehand. That routine is kept in transition, and when it is stopped half way, finish is not
 * called.
 */
namespace Strutnova.Game.Framework;

// How the screen comes and goes. It all runs in real time, since screens also open while the run is slowed or stopped.
public partial class GUIHandlerBase
{
    private const string ShowState = "showAnimClip";
    private const string HideState = "hideAnimClip";

    public GUIAnimationType guiAnimType;
    public GUIAnimShowHide showAnim;
    public Curve? showCurve;
    public GUIAnimShowHide hideAnim;
    public Curve? hideCurve;
    public AnimationClip? showAnimClip;
    public AnimationClip? hideAnimClip;

    private ScreenMotion? motion;

    private void PrepareMotion()
    {
        motion = guiAnimType == GUIAnimationType.Scripting && guiCanvas != null ? new ScreenMotion(guiCanvas) : null;
        if (guiAnimType == GUIAnimationType.AnimationClip && gui?.animController is { } player)
        {
            player.UsesRealTime = true;
            player.Controller = new AnimatorController()
                .State(ShowState, showAnimClip ?? AnimationClip.Rest(ShowState))
                .State(HideState, hideAnimClip ?? AnimationClip.Rest(HideState));
        }
    }

    private void RunGUIAnimation(GUIStatus phase, Action finish)
    {
        // The screen may have turned round already, in its own Show or in one of its hooks.
        if (status != phase)
        {
            return;
        }

        var routine = StartRoutine(Play());
        // A routine with nothing to wait for may be over when StartRoutine returns. Its finish has
        // then moved status on and may have put the delayed destruction in transition, where it
        // must stay for Show to stop it.
        transition = status == phase ? routine : transition;

        IEnumerator Play()
        {
            var showing = phase == GUIStatus.Showing;
            var clip = showing ? showAnimClip : hideAnimClip;
            if (guiAnimType == GUIAnimationType.AnimationClip && clip is not null && gui?.animController is { } player)
            {
                player.Enabled = true;
                player.Play(showing ? ShowState : HideState, 0);
                player.Advance(0);
                yield return Wait.RealSeconds(clip.Duration);
                player.Advance(clip.Duration);
                player.Enabled = false;
            }

            // Stepping the motion by hand puts its waits into this routine, so one Stop ends both.
            // Without a motion, steps is null and the loop is skipped.
            for (var steps = showing ? motion?.Play(showAnim, showCurve) : motion?.Play(hideAnim, hideCurve); steps?.MoveNext() == true;)
            {
                yield return steps.Current;
            }

            finish();
        }
    }
}
