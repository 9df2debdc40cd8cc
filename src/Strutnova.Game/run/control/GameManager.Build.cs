namespace Strutnova.Game.Run;

// Building the loaded song into a run, which its builder does.
public sealed partial class GameManager
{
    public const float StandardStepsPerBeat = RunBuilder.StandardStepsPerBeat;

    /// <summary>Builds the song into a run; the scene hands it over.</summary>
    public RunBuilder Builder { get; set; } = null!;

    public StageProgressionController? stageProgressionController
    {
        get => Builder.StageProgression;
        set => Builder.StageProgression = value;
    }

    public void Init() => Builder.Init();

    /// <summary>Builds a tutorial song, whose intro plays before the song's own track is spawned.</summary>
    public void OnOnboardingInit() => Builder.OnOnboardingInit();

    public void InitAfterTutorial(Vector3 startPosition) => Builder.InitAfterTutorial(startPosition);

    public void StartSongAfterTutorial() => Builder.StartSongAfterTutorial();
}
