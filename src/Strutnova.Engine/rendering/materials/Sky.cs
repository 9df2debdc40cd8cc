namespace Strutnova.Engine;

/// <summary>A gradient sky with its sun, and the key light that goes with it.</summary>
public sealed record Sky(Color Zenith, Color Horizon)
{
    public static readonly Sky Summer = new(Color.Hex("#5EC8F2"), Color.Hex("#FFE3C9")) { Middle = Color.Hex("#BDEBF7") };

    /// <summary>The colour a third of the way up; without one the gradient has two stops.</summary>
    public Color? Middle { get; init; }

    /// <summary>The sine of the elevation at which the zenith colour is reached. A chase camera sees little of the sky.</summary>
    public float Height { get; init; } = 0.35f;

    /// <summary>Towards the visible sun, which need not be where the key light comes from.</summary>
    public Vector3 SunDirection { get; init; } = new(0.2f, 0.2f, 1);

    /// <summary>The glow around the sun, as strong as its alpha.</summary>
    public Color SunGlow { get; init; } = Color.Clear;

    /// <summary>Towards the key light. It turns with the camera's heading, so that a figure is lit from any side she is seen.</summary>
    public Vector3 LightDirection { get; init; } = new(-0.58f, 0.72f, -0.38f);

    public Color LightColor { get; init; } = new(1f, 0.98f, 0.95f, 1f);

    public Color RimColor { get; init; } = Color.White;
}
