/*
 * Takes one picture from each of a set of short runs, every one in a fresh game on a level written
 * for it. At pages stop at a play time, for moments along the way; After pages wait for the run to
 * reach a state, then let some seconds pass, for crashes, falls and the podium. Reading Pages
 * writes all the levels, but a game starts only when its page is shot.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Run;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Workbench;

/// <summary>Moments of a run, played by the scripted player.</summary>
internal sealed class RunPages : IGallerySection
{
    private const string OnBalls = """{ "config": { "beachBallConfig": { "enable": true, "ballSize": 1, "sliderSpeed": 1.1 } } }""";
    private const string WithRival = """{ "config": { "newGameConfig": { "enableNPC": true, "npcDistance": 10 } } }""";

    public IEnumerable<GalleryPage> Pages =>
    [
        At("run-start", Levels.EveryKind(), seconds: 0.7f),
        At("run-stack", Levels.EveryKind(), seconds: 2.7f),
        At("run-eight", Levels.HeelsThenWall(heels: 8, wall: 2), seconds: 4.9f),
        At("run-tall-stack", Levels.HeelsThenWall(heels: 18, wall: 4), seconds: 10.1f),
        At("run-drop", Levels.HeelsThenWall(heels: 5, wall: 3), seconds: 4.25f),
        At("run-rail", Levels.EveryKind(), seconds: 13.2f),
        At("run-bridge", Levels.EveryKind(), seconds: 18.2f),
        At("run-jump", Levels.EveryKind(), seconds: 22.9f),
        At("run-balls", Levels.EveryKind(), seconds: 4, OnBalls),
        At("run-rival", Levels.Race(), seconds: 4.7f, WithRival),
        After("run-crash", Levels.HeelsThenWall(heels: 2, wall: 3), GameState.LOSE, seconds: 0.4f),
        After("run-crashed", Levels.HeelsThenWall(heels: 2, wall: 3), GameState.LOSE, seconds: 1.3f),
        After("run-fall", Levels.HeelsThenHole(heels: 1), GameState.PAUSE, seconds: 0.3f),
        After("run-platform-crash", FarTooLowForAPlatform, GameState.LOSE, seconds: 0.4f),
        After("run-platform-crashed", FarTooLowForAPlatform, GameState.LOSE, seconds: 1.3f),
        After("run-off-bridge", Levels.HeelsThenBridge(heels: 2, seconds: 8), GameState.LOSE, seconds: 0.5f),
        After("run-podium", Levels.Heels(3), GameState.END, seconds: 2.2f),
    ];

    /// <summary>
    /// With no heels collected, the runner meets a platform of height 4. Each read writes a new
    /// level, so the two pages that use it do not share one.
    /// </summary>
    private static LevelWriter FarTooLowForAPlatform => Levels.HeelsThen(0, (level, end) => level.Platform(Lanes.Middle, 4, end), seconds: 3);

    /// <summary>
    /// The seconds are the game's own play time, and the picture comes at the first check at or
    /// past them; they have to be retimed if the level's layout or the running speed changes.
    /// </summary>
    private static GalleryPage At(string name, LevelWriter level, float seconds, string? remote = null) => new(name, photographer =>
    {
        using var game = TestGame.Launch(level, new GameSetup { Remote = remote });
        game.Play(until: () => GameManager.Instance.PlayTime >= seconds);
        photographer.Take();
    });

    /// <summary>
    /// The seconds count from the moment the state is reached, not from the start. The two crash
    /// pages play the same level and differ only here: 0.4 catches the crash under way, 1.3 what
    /// follows.
    /// </summary>
    private static GalleryPage After(string name, LevelWriter level, GameState state, float seconds) => new(name, photographer =>
    {
        using var game = TestGame.Launch(level);
        game.PlayBlind(until: () => game.RunState == state);
        // Run, not Play, since the scripted player has no more to do once the state is reached.
        game.Run(seconds);
        photographer.Take();
    });
}
