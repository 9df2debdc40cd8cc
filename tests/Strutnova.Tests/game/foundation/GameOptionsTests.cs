using Strutnova.Game.Foundation;

namespace Strutnova.Tests;

/// <summary>The game's switches as one record of two sections, and the moment at which each section is taken.</summary>
public sealed class GameOptionsTests
{
    private static readonly GameDefaults Game = new(
        DragSensitive: 3, BalanceSensitive: 4, BalanceForce: 6, BalanceSpeedRatio: 0.25f, BallActive: false, NewSlider: false,
        SliderType: "rail", Bucket: false);

    [Fact]
    public void OneDeveloperRecordWeighsInBothSections()
    {
        var record = new OverrideRecord { debugSongList = true, dragSensitive = 2 };
        var sources = new OptionSources(record, Game, new MenuSources(GameEndless: true));

        var held = GameOptions.Resolve(sources);
        var plain = GameOptions.Resolve(sources with { Overrides = null });

        // The record's endless switch is off, and outweighs the game's endless in the menus as its steering does in the run.
        Assert.Equal((true, true), (held.Run.DebugSongList, held.Menu.DebugSongList));
        Assert.Equal((2f, false), (held.Run.DragSensitive, held.Menu.EnableEndless));
        Assert.Equal((false, false), (plain.Run.DebugSongList, plain.Menu.DebugSongList));
        Assert.Equal((3f, true), (plain.Run.DragSensitive, plain.Menu.EnableEndless));
    }

    [Fact]
    public void BothSectionsBuiltByHandAreInForceAndEachIsTakenAgainAtItsOwnMoment()
    {
        using var game = TestGame.Boot();
        var built = new GameOptions
        {
            Run = RunOptions.Current with { Immortal = true },
            Menu = MenuOptions.Current with { HideGameUI = true },
        };

        GameOptions.Use(built);
        Assert.Equal((true, true), (RunOptions.Current.Immortal, MenuOptions.Current.HideGameUI));
        Assert.Equal(built, GameOptions.Current);

        // The banner's start takes the menus' section again and leaves the run's as it is.
        GameOptions.StartBanner();
        Assert.Same(built.Run, RunOptions.Current);
        Assert.False(MenuOptions.Current.HideGameUI);

        // A change of what the run is made of takes both again, the menus' at their next read.
        var menus = MenuOptions.Current;
        GameOptions.Refresh();
        Assert.False(RunOptions.Current.Immortal);
        Assert.NotSame(menus, MenuOptions.Current);
        Assert.Same(MenuOptions.Current, MenuOptions.Current);
    }
}
