namespace Strutnova.Game.Run;

/// <summary>The sounds of what happens to the runners.</summary>
public interface IRunSounds
{
    /// <summary>The sounds in force; silence until the launcher plugs them in.</summary>
    static IRunSounds Current => current.Value ?? Silence.Instance;

    void CollectHeels();

    /// <summary>The heel's sound, on its note in the song if the mix has not got there yet, and else at once.</summary>
    void CollectHeelsOnBeat(float noteTime);

    void CollectDiamond();

    void DropHeels();

    void Dead();

    void Win();

    void Slide();

    static void Use(IRunSounds? sounds) => current.Value = sounds;

    private static readonly PerLaunch<IRunSounds?> current = new();

    private sealed class Silence : IRunSounds
    {
        public static readonly Silence Instance = new();

        public void CollectHeels()
        {
        }

        public void CollectHeelsOnBeat(float noteTime)
        {
        }

        public void CollectDiamond()
        {
        }

        public void DropHeels()
        {
        }

        public void Dead()
        {
        }

        public void Win()
        {
        }

        public void Slide()
        {
        }
    }
}
