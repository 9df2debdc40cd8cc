namespace Strutnova.Game.Run;

/// <summary>The run's cameras, as the run switches them: the start view, the follow camera, and the view of the finish.</summary>
public interface IRunCamera
{
    /// <summary>Whether the start view has settled and the run may begin.</summary>
    bool IsCanStart { get; }

    void Init();

    /// <summary>Moves from the start view to the follow camera after <paramref name="delay"/> seconds.</summary>
    void SwitchStartToMain(float delay);

    void ActivePlayerCamera(bool active);

    /// <summary>Points the second creative view at <paramref name="target"/>.</summary>
    void UpdateCreativeCamera2(Transform target);
}
