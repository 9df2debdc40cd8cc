using Strutnova.Game.Foundation;

namespace Strutnova.Game.Presentation;

/// <summary>Moves the creative follow camera to the side, as the remote configuration says.</summary>
public sealed class CreativeCameraController : Behaviour
{
    public CameraController2 cameraController = null!;

    /// <summary>The run, whose options carry the remote document's view for this camera.</summary>
    public required IRunOptionsSource Run { get; init; }

    protected override void OnFirstFrame()
    {
        if (Run.Options.CreativeCameraView is { } view)
        {
            (cameraController.offset.X, cameraController.startRotation.Y) = view;
            cameraController.Init();
        }
    }
}
