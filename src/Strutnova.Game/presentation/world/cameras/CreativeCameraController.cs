using Strutnova.Game.Foundation;

namespace Strutnova.Game.Presentation;

/// <summary>Moves the creative follow camera to the side, as the remote configuration says.</summary>
public sealed class CreativeCameraController : Behaviour
{
    public CameraController2 cameraController = null!;

    /// <summary>The options of the run, where the remote document may set this camera's view.</summary>
    public required Func<RunOptions> Options { get; init; }

    protected override void OnFirstFrame()
    {
        if (Options().CreativeCameraView is { } view)
        {
            (cameraController.offset.X, cameraController.startRotation.Y) = view;
            cameraController.Init();
        }
    }
}
