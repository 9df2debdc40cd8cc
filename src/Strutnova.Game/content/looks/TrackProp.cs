namespace Strutnova.Game.Content;

/// <summary>Brings a model to life: it pops up when it is spawned, and may hover or get out of the camera's way.</summary>
public sealed class TrackProp : Behaviour
{
    private const float PopSeconds = 0.4f;
    private const float TurnSpeed = 130;
    private const float BobHeight = 0.3f;
    private const float BobSpeed = 4;
    private const float RippleSpeed = 40;

    /// <summary>How far behind the player a model starts to shrink, and over how many units it goes.</summary>
    private const float ShrinkBehind = 3.5f;
    private const float ShrinkOver = 5;

    private BlobShadow? shadow;
    private Vector3 rest;
    private float age;
    private float headStart;

    /// <summary>Bobs and turns, as pick-ups do.</summary>
    public bool Hovers { get; init; }

    /// <summary>Shrinks away once she has passed, since it would stand between her and the camera.</summary>
    public bool GivesWay { get; init; }

    protected override void OnCreate() => (rest, shadow) = (Transform.LocalPosition, Get<BlobShadow>());

    protected override void OnEnable()
    {
        age = 0;
        Transform.LocalScale = Vector3.Zero;
    }

    protected override void OnLateFrame()
    {
        var z = Transform.Parent!.Position.Z;

        // By its place on the track, so that a line of pick-ups ripples.
        headStart = age == 0 ? z / RippleSpeed : headStart;
        age += Clock.Delta;
        var size = Ease.OutBack.Evaluate(Maths.Clamp01(age / PopSeconds));
        if (GivesWay && TrackPorts.Player is { } player)
        {
            size *= 1 - Maths.Clamp01((player.Transform.Position.Z - z - ShrinkBehind) / ShrinkOver);
        }

        if (size != Transform.LocalScale.X)
        {
            Transform.LocalScale = new Vector3(size);

            // A shadow keeps its size whatever its scale.
            shadow?.Enabled = size > 0.5f;
        }

        if (Hovers)
        {
            var phase = age + headStart;
            Transform.LocalPosition = rest + Vector3.Up * BobHeight * MathF.Sin(phase * BobSpeed);
            Transform.LocalEulerAngles = Vector3.Up * (phase * TurnSpeed % 360);
        }
    }
}
