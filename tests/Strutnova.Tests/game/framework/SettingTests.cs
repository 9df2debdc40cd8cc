/*
 * Checks that a setting announces a value only if it differs from the current one, and that
 * Restore changes it silently. The second test goes through GameManager, whose property and event
 * pass on the shared graphic setting.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.Run;

namespace Strutnova.Tests;

public sealed class SettingTests
{
    [Fact]
    public void ASettingTellsOfRealChangesOnlyAndARestoreTellsNoOne()
    {
        var quality = new Setting<int>(1);
        var heard = new List<int>();
        quality.Changed += heard.Add;

        quality.Value = 1;
        quality.Value = 2;
        quality.Restore(3);
        // Restore has already made the value 3, so this is no change; only 2 and 0 are heard.
        quality.Value = 3;
        quality.Value = 0;

        Assert.Equal([2, 0], heard);
        Assert.Equal(0, quality.Value);
    }

    [Fact]
    public void TheGraphicsLevelTellsItsListenersThroughTheRunsNameForIt()
    {
        using var game = Strutnova.Workbench.TestGame.Boot();
        var heard = new List<GraphicSlide.STATE>();
        GameManager.OnGraphicSettingChanged += heard.Add;

        RunSettings.Shared.GraphicSetting.Restore(GraphicSlide.STATE.low);
        GameManager.GraphicSetting = GraphicSlide.STATE.high;
        RunSettings.Shared.GraphicSetting.Restore(GraphicSlide.STATE.medium);
        // Equal to the restored level, so it goes unheard; the later change to low does too,
        // because the listener is gone by then.
        GameManager.GraphicSetting = GraphicSlide.STATE.medium;
        GameManager.OnGraphicSettingChanged -= heard.Add;
        GameManager.GraphicSetting = GraphicSlide.STATE.low;

        Assert.Equal([GraphicSlide.STATE.high], heard);
        Assert.Equal(GraphicSlide.STATE.low, GameManager.GraphicSetting);
    }
}
