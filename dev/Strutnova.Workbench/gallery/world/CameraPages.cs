/*
 * Lists gallery pages that each photograph one moment of a run. Moment plays a level in the beach
 * theme without steering until the player enters a given state; Developer changes one developer
 * setting and then builds a second run to photograph. Each page launches its own game and disposes
 * it.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Run;
using Strutnova.Game.Tools;

namespace Strutnova.Workbench;

/// <summary>How the run is framed away from the plain walk, and through the developer's cameras.</summary>
internal sealed class CameraPages : IGallerySection
{
    public IEnumerable<GalleryPage> Pages =>
    [
        Moment("slide", Levels.HeelsThenRail(heels: 3, needs: 1), State.Slide, after: 0.8f),
        Moment("jump", Levels.HeelsThenJump(heels: 2), State.Jump, after: 0.7f),
        Moment("death", Levels.HeelsThenWall(heels: 2, wall: 4), State.Dead, after: 0.9f),
        Moment("tall-stack", Levels.Heels(14), State.Win, after: 0),
        Developer("creative", overrides => overrides.useCreativeCamera = true),
        Developer("first-person", overrides => overrides.usePOVCamera = true),
        Developer("green-screen", overrides => overrides.enableGreenScreen = true),
    ];

    private static GalleryPage Moment(string name, LevelWriter level, State state, float after) => new($"camera-{name}", photographer =>
    {
        using var game = TestGame.LaunchIn(Constants.Theme.BEACH_THEME, level);
        game.PlayBlind(until: () => Player.Instance.currentState == state);
        // PlayBlind has removed its scripted player and lifted the pointer, so nothing steers
        // during this stretch. An after of 0 takes no step at all.
        game.Run(after);
        photographer.Take();
    });

    private static GalleryPage Developer(string name, Action<DevTool.SaveConfig> choose) => new($"camera-{name}", photographer =>
    {
        using var game = TestGame.Launch(Levels.Plain());
        // The setting is chosen after the boot but before Open builds the run that is
        // photographed.
        choose(DevTool.CreateDefaultConfig());
        game.Open(game.MakeSong(Levels.HeelsThenWall(heels: 4, wall: 2)));
        game.PlayBlind(until: () => Player.Instance.TotalStands == 3);
        game.Run(seconds: 0.1f);
        photographer.Take();
    });
}
