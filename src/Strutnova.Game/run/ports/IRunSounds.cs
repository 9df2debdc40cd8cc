namespace Strutnova.Game.Run;

/// <summary>The sounds of what happens to the runners, and the window in which a coming heel's sound must be set on its note.</summary>
public interface IRunSounds
{
    /// <summary>The sounds in force; silence until the launcher plugs them in.</summary>
    static IRunSounds Current => current.Value ?? Silence.Instance;

    void CollectHeels();

    /// <summary>The heel's sound, heard on its note in the song.</summary>
    SoundCue CollectHeelsOnBeat(float noteTime);

    void CollectDiamond();

    void DropHeels();

    void Dead();

    void Win();

    void Slide();

    /// <summary>The song's time, and the latest song time whose heel must be given its sound now; false while the song is still.</summary>
    bool CueWindow(out float now, out float horizon);

    static void Use(IRunSounds? sounds) => current.Value = sounds;

    private static readonly PerLaunch<IRunSounds?> current = new();

    private sealed class Silence : IRunSounds
    {
        public static readonly Silence Instance = new();

        public void CollectHeels()
        {
        }

        public SoundCue CollectHeelsOnBeat(float noteTime) => default;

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

        public bool CueWindow(out float now, out float horizon)
        {
            (now, horizon) = (0, 0);
            return false;
        }
    }
}
