/*
 * Keeps the enabled steps in one list per AnimationStage and runs them from a single hook in the
 * animation phase. AnimationStep adds and removes itself as it is enabled and disabled, and the
 * stages run in the enum's order. Within a stage, steps run in the order they were added.
 */
namespace Strutnova.Engine;

/// <summary>Steps every enabled animator, constraint and spring, stage by stage.</summary>
internal sealed class AnimationSystem
{
    private static readonly PerLaunch<AnimationSystem> Slot = new(() => new AnimationSystem());

    /// <summary>
    /// Indexed by the stage's number, so the enum's values must stay consecutive from 0.
    /// </summary>
    private readonly List<AnimationStep>[] stages = [.. Enum.GetValues<AnimationStage>().Select(_ => new List<AnimationStep>())];
    private readonly List<AnimationStep> running = [];

    private AnimationSystem() => App.Current.AddHook(FramePhase.Animation, Step);

    public static AnimationSystem Current => Slot.Value;

    public void Add(AnimationStep step) => stages[(int)step.Stage].Add(step);

    public void Remove(AnimationStep step) => stages[(int)step.Stage].Remove(step);

    private void Step()
    {
        foreach (var stage in stages)
        {
            // A copy, because clip events switch objects on and off.
            running.Clear();
            running.AddRange(stage);
            foreach (var step in running)
            {
                // Caught per step, so one that throws does not stop the rest.
                try
                {
                    // An earlier step may have switched this one off since the copy was made.
                    if (step != null && step.IsRunning)
                    {
                        step.Step();
                    }
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }
    }
}
