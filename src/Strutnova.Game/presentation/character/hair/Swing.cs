namespace Strutnova.Game.Presentation;

/// <summary>How a hanging part moves; see <see cref="SpringBone"/>.</summary>
internal readonly record struct Swing(float Frequency, float Drag, float Droop, float Reach)
{
    /// <summary>Hair that lies on the back, and so must not stray far.</summary>
    public static readonly Swing Heavy = new(1.45f, 0.13f, 0.25f, 0.34f);
    public static readonly Swing Loose = new(1.25f, 0.22f, 0.2f, 0.55f);
    public static readonly Swing Springy = new(2.4f, 0.14f, 0, 0.35f);
}
