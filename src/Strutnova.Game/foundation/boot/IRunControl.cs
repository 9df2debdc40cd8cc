namespace Strutnova.Game.Foundation;

/// <summary>
/// The run as the boot and the player record see it: whether one is under way, showing it, replaying it, and the rival's share
/// of the configuration. The run is built above them, so the launcher plugs it in.
/// </summary>
public interface IRunControl
{
    /// <summary>The run in force; one that does nothing until the launcher plugs the real one in.</summary>
    static IRunControl Current => current.Value ?? None.Instance;

    bool IsPlaying { get; }

    /// <summary>Shows or hides the run behind the screens.</summary>
    void ActiveGameplay(bool active);

    /// <summary>Builds the current song afresh in the run that is already there.</summary>
    void Replay();

    /// <summary>An interstitial was just seen: the count towards the next starts again.</summary>
    void ResetFullAdsTime();

    void ApplyRivalConfig(NewGameConfig config);

    void ApplyRivalExperiments();

    static void Use(IRunControl? run) => current.Value = run;

    private static readonly PerLaunch<IRunControl?> current = new();

    private sealed class None : IRunControl
    {
        public static readonly None Instance = new();

        public bool IsPlaying => false;

        public void ActiveGameplay(bool active)
        {
        }

        public void Replay()
        {
        }

        public void ResetFullAdsTime()
        {
        }

        public void ApplyRivalConfig(NewGameConfig config)
        {
        }

        public void ApplyRivalExperiments()
        {
        }
    }
}
