namespace Strutnova.Engine;

/// <summary>A behaviour that moves transforms in the animation phase, for as long as it is enabled.</summary>
public abstract class AnimationStep : Behaviour
{
    private protected AnimationStep()
    {
    }

    internal abstract AnimationStage Stage { get; }

    internal abstract void Step();

    protected override void OnEnable() => AnimationSystem.Current.Add(this);

    protected override void OnDisable() => AnimationSystem.Current.Remove(this);
}
