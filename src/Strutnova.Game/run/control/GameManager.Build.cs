using Strutnova.Game.Content;
using Strutnova.Game.Foundation;

namespace Strutnova.Game.Run;

// From the current song to its content, pools and theme, and from there to a run; its builder does the work and holds the song.
public sealed partial class GameManager
{
    /// <summary>Builds the song into a run; the scene hands it over.</summary>
    public RunBuilder Builder { get; set; } = null!;

    public StageProgressionController? stageProgressionController
    {
        get => Builder.StageProgression;
        set => Builder.StageProgression = value;
    }

    /// <summary>The developer's choice of a theme, which <see cref="ThemeID"/> names, over the song's.</summary>
    public bool ForceTheme { get => Builder.ForceTheme; set => Builder.ForceTheme = value; }

    public byte ThemeID { get => Builder.ThemeID; set => Builder.ThemeID = value; }

    public AudioClip mp3 { get => Builder.Mp3; set => Builder.Mp3 = value; }

    public string mp3FullPath { get => Builder.Mp3FullPath; set => Builder.Mp3FullPath = value; }

    public LevelContent LevelNote => Builder.LevelNote;

    public void DoInit() => Builder.DoInit();

    public void InitPools(int themeId) => Builder.InitPools(themeId);

    public void OnContentLoadDone(LevelContent content, AudioClip clip, string fullPath) => Builder.OnContentLoadDone(content, clip, fullPath);

    public void InitContent() => Builder.InitContent();

    /// <summary>Gives up on a level that cannot be built and moves on to the next.</summary>
    public void Skip() => Builder.Skip();

    public void Retry() => Builder.Retry();

    public void ReloadAudio() => Builder.ReloadAudio();

    public void Init() => Builder.Init();

    /// <summary>Builds a tutorial song, whose intro plays before the song's own track is spawned.</summary>
    public void OnOnboardingInit() => Builder.OnOnboardingInit();

    public void InitAfterTutorial(Vector3 startPosition) => Builder.InitAfterTutorial(startPosition);

    public void StartSongAfterTutorial() => Builder.StartSongAfterTutorial();
}
