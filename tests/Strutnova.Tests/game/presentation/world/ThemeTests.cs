/*
 * Switches themes in a running game and checks what is built, cleared, listed and drawn. Most
 * tests go through ThemeController's shared instance: Choose initialises a theme and steps the
 * game, then Scenery or the current environment is inspected. The strip test instead walks a bare
 * runner through one theme's prefab, and the graphics test swaps in a counting draw device.
 */
using Strutnova.Game;
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Strutnova.Game.Tools;

namespace Strutnova.Tests;

public class ThemeTests
{
    private static ThemeController Themes => ThemeController.Instance;

    [Fact]
    public void AThemeIsBuiltOnceReplacedWholeAndRebuiltAfterAnUnknownOne()
    {
        using var game = TestGame.LaunchIn(Constants.Theme.BEACH_THEME, Levels.Plain());
        var beach = Themes.currentEnvironment;
        Choose(game, Constants.Theme.BEACH_THEME);
        Assert.Same(beach, Themes.currentEnvironment);

        Choose(game, Constants.Theme.NEON_THEME);
        Assert.Equal(("DesertEnd", Themes.CurrentTheme!.fogColor), (Themes.GetEndingType(), Atmosphere.Current.FogColor));
        Assert.Equal(["THEME_03", "Skybox", "Background"], Scenery());

        // No theme has the number 99, so the old scenery goes, the ground falls back to the
        // default and asking for an ending throws.
        Choose(game, 99);
        Assert.Empty(Scenery());
        Assert.Same(Themes.DefaultGround, Themes.Ground);
        Assert.Throws<InvalidOperationException>(Themes.GetEndingType);

        Choose(game, Constants.Theme.NEON_THEME);
        Assert.Equal(3, Scenery().Count);
    }

    [Fact]
    public void EveryThemeListsOnlyPoolsThatExistAndItsOwnEnding()
    {
        using var game = TestGame.Launch(Levels.Plain());
        foreach (var theme in Themes.themes)
        {
            Choose(game, theme.ID);
            Assert.Contains(Themes.GetEndingType(), theme.poolNames);
            Assert.All(theme.poolNames, name => Assert.NotNull(PoolTable.Shipped.GetPoolInfoByName(name)));
        }
    }

    [Fact]
    public void TheSceneryAlwaysReachesFromTheRunnerToTheFog()
    {
        using var app = new TestApp();
        var runner = new SceneObject("Runner").Transform;
        var strip = ShippedThemes.All()[0].ThemePrefab!.Instantiate().Get<EnvironmentManager>()!;
        strip.Init(runner);
        // She moves 2.5 a step from -25 up to 3000, and after each step plots must lie more than
        // 100 behind and 400 ahead, so recycling a tile too early or too late shows up as a gap.
        for (var z = -25f; z < 3000; z += 2.5f)
        {
            runner.Position = Vector3.Forward * z;
            app.Step();
            var plots = strip.environments.SelectMany(tile => tile.Transform.Children).Select(plot => plot.Position.Z).ToList();
            Assert.True(plots.Min() < z - 100 && plots.Max() > z + 400, $"a gap at {z}");
        }
    }

    [Fact]
    public void TheGreenScreenHidesTheSceneryOfAnOrdinaryRun()
    {
        using var game = TestGame.Launch(Levels.Plain());
        // The text is no valid colour, so the expected background below is the fallback one. The
        // overrides are set before the song opens.
        var overrides = DevTool.CreateDefaultConfig();
        (overrides.enableGreenScreen, overrides.greenScreenColor) = (true, "no colour");
        game.Open(game.MakeSong(Levels.Plain(), theme: Constants.Theme.DESERT_THEME));
        game.Step(4);

        var camera = Themes.playerCamera;
        Assert.Equal((ClearMode.SolidColor, Color.Hex("#18cf00")), (camera.ClearMode, camera.BackgroundColor));
        var scenery = Themes.environmentParent.Owner.GetAllInChildren<Renderer>();
        // The shift comes before the bitwise and, so this reads the bit of the part's own layer:
        // for layer 4, bit 4 of the mask must be 0.
        Assert.All(scenery, part => Assert.Equal(0, camera.CullingMask >> part.Owner.Layer & 1));
    }

    [Fact]
    public void EachGraphicsSettingAddsAMirrorAndMoreScenery()
    {
        using var game = TestGame.LaunchIn(Constants.Theme.BEACH_THEME, Levels.Plain());
        var device = new CountingDevice();
        RenderWorld.Current.Device = device;
        var sea = Themes.environmentParent.Owner.GetInChildren<PlanarReflection>()!.Get<MeshRenderer>()!;
        var triangles = new List<int>();
        foreach (var setting in Enum.GetValues<GraphicSlide.STATE>())
        {
            // The setting's number is also the expected number of mirror passes, so reordering the
            // enum breaks this test.
            var mirrors = (int)setting;
            game.SetGraphics(setting);
            (device.Mirrors, device.Triangles) = (0, 0);
            Themes.playerCamera.Render();
            Assert.Equal((mirrors, mirrors > 0), (device.Mirrors, sea.Material.Mirror?.Texture is not null));
            triangles.Add(device.Triangles);
        }

        // The totals include triangles drawn in the mirror passes as well as in the main view.
        Assert.True(triangles[0] < triangles[1] && triangles[1] < triangles[2], string.Join(' ', triangles));
    }

    private static List<string> Scenery() => [.. Themes.environmentParent.Children.Select(child => child.Owner.Name)];

    /// <summary>
    /// Shared with LandscapeTests. The steps after Init let the change take effect, so read the
    /// scenery after this returns.
    /// </summary>
    internal static void Choose(TestGame game, int theme)
    {
        Themes.Init(Player.Instance, theme);
        game.Step(4);
    }

    private sealed class CountingDevice : IDrawDevice
    {
        public int Mirrors { get; set; }

        public int Triangles { get; set; }

        public void Draw(Camera camera, DrawList list)
        {
            // A mirror that drew the floors on the water layer would start a mirror inside a mirror.
            Assert.True(camera.Target is null || (camera.CullingMask & Layers.Mask(Layers.Water)) == 0);
            // The main view has no target, so a camera with one is counted as a mirror pass.
            Mirrors += camera.Target is null ? 0 : 1;
            Triangles += list.Triangles;
        }

        public void Prepare(Camera camera, DrawList list)
        {
        }
    }
}
