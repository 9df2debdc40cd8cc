using static Strutnova.Game.Presentation.FigureStates;

namespace Strutnova.Game.Presentation;

/// <summary>The animator controllers for the skeleton. Each is baked when first asked for, and shared.</summary>
public static class FigureControllers
{
    private const float SlideFade = 0.22f;
    private const float CalmFade = 0.3f;

    private static readonly Lazy<AnimatorController> runner = new(BuildRunner);
    private static readonly Lazy<AnimatorController> actor = new(BuildActor);

    /// <summary>For the player, the rivals and the figures in menus.</summary>
    public static AnimatorController Runner => runner.Value;

    /// <summary>For the partners on the winning platform, the crowd and the casts of the cinematics.</summary>
    public static AnimatorController Actor => actor.Value;

    private static AnimatorController BuildRunner()
    {
        var smallWalk = RunwayWalk.Clip("SmallWalk", cycle => RunwayWalk.At(cycle, 0.35f));
        var controller = new AnimatorController()
            .Float(StrideParameter, 1).Float(PaceParameter, 1).Float(JumpPaceParameter, 1)
            .State(ShowClips.Idle())
            .BlendState(Walk, StrideParameter, [(0, smallWalk), (1, RunwayWalk.Clip(Walk, cycle => RunwayWalk.At(cycle)))], PaceParameter)
            .State(TrackClips.Slide())
            .State(TrackClips.Balance(), PaceParameter)
            .State(TrackClips.Jump(), JumpPaceParameter)
            .State(TrackClips.Landing(), PaceParameter)
            .State(TrackClips.LandOnSlider())
            .State(ShowClips.Win(Win))
            .State(ShowClips.Angry())
            .State(ShowClips.Cry())
            .State(ShowClips.WalkUnlock())
            .State(ShowClips.ShowOff())
            .State(ShowClips.ShopStand())
            .AnyTransition(Jump, when: Jump)
            .AnyTransition(Win, when: Win, CalmFade)
            .Transition(Slide, LandOnSlider, when: LandOnSlider, fade: 0.08f)
            .Transition(Jump, Landing, when: Walk, fade: 0.08f);

        // Poses that are played by name are not listed here, so that a bool left set does not pull her out of them.
        foreach (var from in (string[])[Idle, Walk, Slide, Balance, Jump, Landing, LandOnSlider, Win])
        {
            foreach (var to in (string[])[Idle, Walk, Slide, Balance])
            {
                if (from != to && (from, to) is not ((Landing, Walk) or (LandOnSlider, Slide)))
                {
                    controller.Transition(
                        from, to, when: to, fade: from == Slide || to == Slide ? SlideFade : AnimatorController.DefaultFade);
                }
            }
        }

        return WithEndings(controller.AfterEnd(Landing, Walk, fade: 0).AfterEnd(LandOnSlider, Slide));
    }

    private static AnimatorController BuildActor()
    {
        const string Halt = "Halt";
        var walk = FigureClip.Loop(Walk, RunwayWalk.CycleSeconds, cycle => RunwayWalk.At(cycle, 0.8f));
        var controller = new AnimatorController()
            .State(ActingClips.Stand(Idle))
            .State(Start, walk)
            .State(walk)
            .State(ActingClips.Stand(Halt))
            .State(ActingClips.LookBack())
            .State(ActingClips.StepForward())
            .State(ActingClips.Dodge())
            .State(ActingClips.Push())
            .State(ActingClips.Kiss())
            .State(ActingClips.Fall())
            .State(ActingClips.Clap())
            .State(ShowClips.Win(Cheer))
            .State(ShowClips.Win(Win));

        // A cinematic sets its bools and never clears them, so the story only moves forward: each beat leads to the later ones.
        string[] story = [Idle, Start, Walk, Halt, LookBack, StepForward, Dodge, Push, Kiss, Fall, Clap, Cheer, Win];
        for (var to = story.Length - 1; to > 1; to--)
        {
            foreach (var from in story[..to])
            {
                controller.Transition(from, story[to], when: story[to] == Halt ? Idle : story[to], fade: CalmFade);
            }
        }

        return WithEndings(controller);
    }

    private static AnimatorController WithEndings(AnimatorController controller) =>
        ShowClips.Endings().Aggregate(controller, (all, dance) => all.State(dance));
}
