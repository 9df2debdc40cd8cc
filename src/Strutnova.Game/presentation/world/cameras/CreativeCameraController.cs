using Strutnova.Game.Foundation;

namespace Strutnova.Game.Presentation;

/// <summary>Moves the creative follow camera to the side, as the remote configuration says.</summary>
public sealed class CreativeCameraController : Behaviour
{
    public CameraController2 cameraController = null!;

    protected override void OnFirstFrame()
    {
        if (RunOptions.Current.CreativeCameraView is { } view)
        {
            (cameraController.offset.X, cameraController.startRotation.Y) = view;
            cameraController.Init();
        }
    }
}
