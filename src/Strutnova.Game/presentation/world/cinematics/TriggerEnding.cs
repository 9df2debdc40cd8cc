namespace Strutnova.Game.Presentation;

/// <summary>Walks its object to the yacht of a cinematic, and casts off when it gets there.</summary>
public sealed class TriggerEnding : Behaviour, ITriggerEnter
{
    public const string YachtName = "Yacht01";

    private const float YachtStep = 0.5f;

    /// <summary>Units a frame.</summary>
    public float speed = 1;
    public SceneObject? destination;
    public bool ShipMoving;

    private Start? start;

    private static ParticleSystem? Splash => Scenes.FindByName(EndingEventManager.SplashName)?.Get<ParticleSystem>();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Name != YachtName)
        {
            return;
        }

        (ShipMoving, destination, speed) = (true, other.Owner, 0);
        EndingEventManager.Cue(Scenes.FindByName("Cleopatra"), "Win");
        EndingEventManager.Cue(Scenes.FindByName("HotBoy"), "Win");
        foreach (var guest in destination.Transform.Children)
        {
            EndingEventManager.Cue(guest.Owner, Rng.Range(0, 2) == 0 ? "Clap" : "Cheer");
        }

        Transform.SetParent(destination.Transform);
        EndingEventManager.Cue(Scenes.FindByName("CamHolder"), "SwitchCam");
        Splash?.Play();
    }

    /// <summary>
    /// Steps back off the yacht to where the scene put it, so that the cinematic can be played again, and calms the guests.
    /// The yacht's own place is for whoever moored it to restore.
    /// </summary>
    public void DoReset()
    {
        if (start is not { } at)
        {
            return;
        }

        if (ShipMoving && destination != null)
        {
            foreach (var guest in destination.Transform.Children)
            {
                guest.Owner.GetInChildren<Animator>(includeHidden: true)?.Rebind();
            }
        }

        Transform.SetParent(at.Parent, keepWorldPose: false);
        (Transform.LocalPosition, Transform.LocalRotation) = (at.Position, at.Rotation);
        (speed, destination, ShipMoving) = (at.Speed, at.Destination, false);
    }

    protected override void OnFirstFrame()
    {
        start = new Start(Transform.Parent, Transform.LocalPosition, Transform.LocalRotation, speed, destination);
        Splash?.Stop();
    }

    protected override void OnFrame()
    {
        Transform.Position += Transform.Forward * speed;
        if (ShipMoving && destination != null)
        {
            destination.Transform.Position += Vector3.Forward * YachtStep;
        }
    }

    private sealed record Start(Transform? Parent, Vector3 Position, Quaternion Rotation, float Speed, SceneObject? Destination);
}
