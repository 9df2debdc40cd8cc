/*
 * Hands the picture from a start camera to a player camera by setting priorities and switching
 * their objects on and off. The run's options decide which camera fills each role, and they are
 * read again at each use. SwitchStartToMain runs the handover beside a timer that opens
 * IsCanStart. OnCameraActive waits out the blend from the creative start camera and then raises
 * the static callback.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;

namespace Strutnova.Game.Presentation;

/// <summary>Decides which virtual camera has the picture: the start camera, the one that follows the runner, or a developer's.</summary>
public sealed class CameraSwitcher : Behaviour, IRunCamera
{
    public const int ACTIVE_PRIORITY = 100;
    public const string PlayerCameraName = "CMVCam";
    public const string StartCameraName = "CMVCam_Start";
    public const string CreativeStartCameraName = "CMVCam_Creative2";

    private static readonly PerLaunch<Action?> switchCameraDone = new();

    public VirtualCamera playerCamera = null!;

    /// <summary>The run, whose options choose among the cameras; the world hands it over as it builds the switcher.</summary>
    public required IRunOptionsSource Run { get; init; }
    public VirtualCamera playerCameraDev = null!;
    public VirtualCamera playerFPSCamera = null!;
    public VirtualCamera startCamera = null!;
    public VirtualCamera startCamera2 = null!;
    public BlendTable blenderSettings = new();

    /// <summary>
    /// False until UpdateCreativeCamera2 has placed the second start camera; until then StartCamera
    /// stays with the ordinary one, whatever the options say.
    /// </summary>
    private bool camera2Ready;

    /// <summary>Raised when the flight from the creative start camera to the runner has ended.</summary>
    public static Action? OnSwitchCameraDone { get => switchCameraDone.Value; set => switchCameraDone.Value = value; }

    /// <summary>Whether the intro move has ended; the start screens wait for it.</summary>
    public bool IsCanStart { get; set; }

    /// <summary>
    /// The creative option wins when both it and the first-person option are set.
    /// </summary>
    public VirtualCamera PlayerCamera => Run.Options.UseCreativeCamera ? playerCameraDev : Run.Options.UseFPSCamera ? playerFPSCamera : playerCamera;

    public VirtualCamera StartCamera => Run.Options.UseCreativeCamera2 && camera2Ready ? startCamera2 : startCamera;

    public void Init()
    {
        // Cleared before ShowBoth, which would otherwise pick the second start camera from its
        // earlier placing.
        camera2Ready = false;
        // ShowBoth reaches just the pair now chosen, so all five are hidden first in case the
        // options have changed since the last call.
        foreach (var camera in (VirtualCamera[])[playerCamera, playerCameraDev, playerFPSCamera, startCamera, startCamera2])
        {
            camera.Owner.SetActive(false);
        }

        ShowBoth(true);
    }

    public void SwitchStartToMain(float delay)
    {
        IsCanStart = false;
        // This timer counts from the call, not from the end of the delay, and takes its length
        // from the blend between the two standard names.
        StartRoutine(CanStart(blenderSettings[StartCameraName, PlayerCameraName]));
        StartRoutine(DelaySwitchToMain(delay));
    }

    public void ActivePlayerCamera(bool active)
    {
        // With null neither camera matches, so both priorities fall to 0.
        Prefer(active ? PlayerCamera : null);
        ShowBoth(active);
    }

    public void UpdateCreativeCamera2(Transform target)
    {
        startCamera2.Transform.Position = target.Position;
        // Must be set before the calls below, since StartCamera depends on it.
        camera2Ready = true;
        ShowBoth(true);
        startCamera.Owner.SetActive(false);
        Prefer(StartCamera);
    }

    public void OnCameraActive(VirtualCamera camera, VirtualCamera? from)
    {
        // A blend of zero length starts no routine, so the callback is not raised for it.
        if (camera.Owner.Name == PlayerCameraName
            && from?.Owner.Name == CreativeStartCameraName
            && blenderSettings[CreativeStartCameraName, PlayerCameraName] is > 0 and var seconds)
        {
            StartRoutine(SwitchCameraDone(seconds));
        }
    }

    private static IEnumerator SwitchCameraDone(float seconds)
    {
        yield return Wait.Seconds(seconds);
        OnSwitchCameraDone?.Invoke();
    }

    private IEnumerator CanStart(float seconds)
    {
        yield return Wait.Seconds(seconds);
        IsCanStart = true;
    }

    private IEnumerator DelaySwitchToMain(float delay)
    {
        Prefer(StartCamera);
        StartCamera.Owner.SetActive(true);
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        // Even without a delay, the start camera keeps its priority until the end of the frame
        // before the player camera takes over.
        yield return Wait.EndOfFrame;
        Prefer(PlayerCamera);
        StartCamera.Owner.SetActive(false);
    }

    private void Prefer(VirtualCamera? chosen)
    {
        PlayerCamera.Priority = chosen == PlayerCamera ? ACTIVE_PRIORITY : 0;
        StartCamera.Priority = chosen == StartCamera ? ACTIVE_PRIORITY : 0;
    }

    private void ShowBoth(bool shown)
    {
        PlayerCamera.Owner.SetActive(shown);
        StartCamera.Owner.SetActive(shown);
    }
}
