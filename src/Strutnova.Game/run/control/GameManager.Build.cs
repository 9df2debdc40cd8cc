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

    /// <summary>Hears, for as long as the run lasts, when the track has been laid; once, however many songs are built.</summary>
    internal void ListenForTrack() => SubscribeUntilDestroyed(
        OnInitCompleted, handler => objectGenerator.OnInitCompleted += handler, handler => objectGenerator.OnInitCompleted -= handler);

    private void OnInitCompleted() => player.UpdatePlayerPosition(startPosition.Position);
}
