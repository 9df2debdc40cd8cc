/*
 * Holds shared presets and a helper that puts a style to work on a scene object. The presets set
 * only what differs from the defaults of ParticleStyle, and one instance can serve many systems. A
 * copy made by a with expression still shares the Colors array, so writing into that array changes
 * the preset too. The helper adds a child with a system, gives it the style and starts it if
 * asked.
 */
namespace Strutnova.Engine;

/// <summary>Ready-made effects in world units, to use as they are or to vary with <c>with</c>.</summary>
public static class ParticleStyles
{
    public static readonly ParticleStyle Twinkles = new()
    {
        Texture = Glows.Sparkle,
        Burst = 14,
        Lifetime = (0.35f, 0.6f),
        Speed = (10, 24),
        Size = (1, 2.2f),
        EndScale = 0.2f,
        Drag = 4,
        Spin = 200,
    };

    /// <summary>
    /// Looping with a Rate and no Burst gives a steady stream: at 70 a second and lives up to 0.45
    /// seconds, Capacity is 32 + 1 = 33.
    /// </summary>
    public static readonly ParticleStyle Sparks = new()
    {
        Colors = [Color.Hex("#FFE27A"), Color.Hex("#FFB627"), Color.White],
        Texture = Glows.Disc,
        Rate = 70,
        Loop = true,
        Lifetime = (0.2f, 0.45f),
        Speed = (10, 22),
        Size = (0.12f, 0.25f),
        Direction = new Vector3(0, 1, -0.6f),
        Spread = 45,
        Gravity = 40,
        Streak = 0.05f,
        Local = true,
    };

    public static readonly ParticleStyle Splash = new()
    {
        Colors = [Color.White, Color.Hex("#BDF3FF"), Color.Hex("#7FE0F5")],
        Texture = Glows.Disc,
        Burst = 28,
        Lifetime = (0.5f, 0.9f),
        Speed = (12, 26),
        Size = (0.5f, 1.3f),
        EndScale = 0.4f,
        Spread = 30,
        Area = new Vector3(2, 0, 2),
        Gravity = 55,
    };

    public static readonly ParticleStyle Puff = new()
    {
        Texture = Glows.Shadow,
        Burst = 10,
        Lifetime = (0.35f, 0.6f),
        Speed = (5, 11),
        Size = (1.5f, 2.5f),
        EndScale = 2,
        FadeOut = 0.8f,
        Spread = 85,
        Drag = 4,
    };

    /// <summary>One ring that spreads over the floor.</summary>
    public static readonly ParticleStyle Ripple = new()
    {
        Texture = Glows.Ring,
        Burst = 1,
        Lifetime = 0.45f,
        Speed = 0,
        Size = 1.2f,
        EndScale = 4,
        FadeOut = 0.9f,
        Level = true,
    };

    /// <summary>
    /// Room for three bursts makes Capacity 271, so a fourth play before any particle has died adds
    /// just one.
    /// </summary>
    public static readonly ParticleStyle Confetti = new()
    {
        Colors = [Color.Hex("#FF4F9A"), Color.Hex("#FFD23F"), Color.Hex("#39D5FF"), Color.Hex("#7A5CFF"), Color.Hex("#35D07F")],
        Texture = null,
        Burst = 90,
        Lifetime = (2.5f, 4),
        Speed = (20, 55),
        Size = (0.5f, 0.9f),
        FadeOut = 0.15f,
        Spread = 28,
        Gravity = 14,
        Drag = 2,
        Spin = 320,
        Flutter = true,
    };

    /// <summary>Adds a particle system on a new child.</summary>
    public static ParticleSystem Particles(
        this SceneObject parent, ParticleStyle style, Vector3 position = default, bool playOnEnable = false, string name = "Particles")
    {
        var system = parent.Part(name, position).Add<ParticleSystem>();
        // Assigning the style allocates the particle array, so it has to come before Play, or the
        // burst would find no room.
        system.Style = style;
        system.PlayOnEnable = playOnEnable;
        if (playOnEnable)
        {
            // Outside a template the system is enabled by being added, before it has a style.
            system.Play();
        }

        return system;
    }
}
