using Strutnova.Game.Content;
using Strutnova.Game.Foundation;

namespace Strutnova.Game.Run;

// From the current song to its content, pools and theme, and the ways out when that fails; its builder does the work.
public sealed partial class GameManager
{
    public bool ForceTheme;
    public byte ThemeID;

    public LevelContent levelNote { get => Builder.LevelNote; set => Builder.LevelNote = value; }

    public AudioClip mp3 { get => Builder.Mp3; set => Builder.Mp3 = value; }

    public string mp3FullPath { get => Builder.Mp3FullPath; set => Builder.Mp3FullPath = value; }

    public LevelContent LevelNote => Builder.LevelNote;

    private static bool IsRaceMode => RunBuilder.IsRaceMode;

    /// <summary>Tells the run where the map lays the current level; without it, a level keeps its song's theme.</summary>
    public static void UseMapTheme(Func<int?>? themeId) => RunBuilder.UseMapTheme(themeId);

    /// <inheritdoc cref="RunBuilder.ThemePlayedIn"/>
    public static int ThemePlayedIn(GameMode mode, int songTheme) => RunBuilder.ThemePlayedIn(mode, songTheme);

    public void DoInit() => Builder.DoInit();

    public void InitPools(int themeId) => Builder.InitPools(themeId);

    public void OnContentLoadDone(LevelContent content, AudioClip clip, string fullPath) => Builder.OnContentLoadDone(content, clip, fullPath);

    public void InitContent() => Builder.InitContent();

    /// <summary>Hears, for as long as the run lasts, when a song's content has been loaded; once, however many songs are loaded.</summary>
    internal void ListenForContent() => SubscribeUntilDestroyed(
        OnContentLoadDone, handler => ContentLoader.OnLoadDone += handler, handler => ContentLoader.OnLoadDone -= handler);

    /// <summary>Gives up on a level that cannot be built and moves on to the next.</summary>
    public void Skip() => Builder.Skip();

    public void Retry() => Builder.Retry();

    public void ReloadAudio() => Builder.ReloadAudio();
}
