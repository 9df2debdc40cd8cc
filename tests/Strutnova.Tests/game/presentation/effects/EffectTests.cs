/*
 * Covers small effects such as shared material copies, pick-up flashes, range triggers and
 * blinking, then helpers for file names, hues and JSON, and last the logo shown while the game
 * boots. Tests that need a scene start their own TestApp or TestGame, and using disposes of it at
 * the end. Effects that take time are driven by running that app, while the helpers are called
 * directly.
 */
using Strutnova.Game;
using Strutnova.Game.Content;
using Strutnova.Game.Framework;
using Strutnova.Game.Presentation;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Tests;

public class EffectTests
{
    [Fact]
    public void AMaterialInstanceGetsACopyOfItsOwnSourceWhateverWasReturned()
    {
        using var app = new TestApp();
        var floor = new SceneObject("Floor").Model(Quads.Flat);
        var instance = floor.Owner.Add(new MaterialInstance { target = floor, sourceMaterial = new Material { Name = "plain" } });
        // Both are kept before the source changes, so the test can later ask for the same source
        // and recognise its copy.
        var (plain, firstCopy) = (instance.sourceMaterial, floor.Material);

        instance.sourceMaterial = new Material { Name = "shiny" };
        instance.Refresh();
        // The plain copy has just been given up, and it must not be handed out for the shiny
        // source.
        Assert.Equal("shiny", floor.Material.Name);

        instance.sourceMaterial = plain;
        instance.Refresh();
        // Going back to the first source brings back the very same copy, so copies are reused by
        // source and not made anew.
        Assert.Same(firstCopy, floor.Material);
    }

    [Fact]
    public void PickUpFlashesKeepTheirOwnColoursAndHandTheirMaterialsOn()
    {
        using var app = new TestApp();
        var (first, second) = (EffectTemplates.HeelCollect.Instantiate(), EffectTemplates.HeelCollect.Instantiate());
        first.Init(Vector3.Zero, new Color(1, 0, 0), Color.Black);
        second.Init(Vector3.Zero, new Color(0, 0, 1), Color.Black);
        var used = first.renderers[0].Material;
        // The flash is red at an alpha of 0.7, even though the second flash was set to blue
        // afterwards.
        Assert.Equal(new Color(1, 0, 0, 0.7f), used.Color);

        app.Run(seconds: 0.4f);
        Assert.False(first.Owner.ActiveSelf);
        // Both flashes have run their time, so the second is switched on again before its new
        // Init. It must then pick up the material that the first one used.
        second.Owner.SetActive(true);
        second.Init(Vector3.Zero, Color.White, Color.Black);
        Assert.Same(used, second.renderers[0].Material);
    }

    [Fact]
    public void ARangeTriggerFiresOnceForEachTagEvenWhenPassedInOneStep()
    {
        using var app = new TestApp();
        var entered = new List<string>();
        var trigger = new SceneObject("Trigger").Add(new PositionRangeTrigger { Entered = entered.Add });
        trigger.Transform.Position = Vector3.Forward * 20;
        string[] tags = ["Player", "Player", "NPC"];
        var movers = tags.Select(tag => new SceneObject(tag) { Tag = tag }.Add<PositionRangeTarget>()).ToList();
        // The custom tag replaces the plain one in what the trigger reports, hence "NPC_2" and not
        // "NPC".
        movers[2].CustomTag = "NPC_2";
        // The trigger stands at 20. At 14 nobody has reached it, the jump to 90 passes it in one
        // move, and 95 adds nothing. The two movers tagged "Player" give a single entry.
        foreach (var (z, expected) in new (float, string[])[] { (14, []), (90, ["Player", "NPC_2"]), (95, ["Player", "NPC_2"]) })
        {
            movers.ForEach(mover => mover.Transform.Position = Vector3.Forward * z);
            app.Run(seconds: 0.2f);
            Assert.Equal(expected, entered);
        }
    }

    [Fact]
    public void ARandomAnimationNeverRepeatsUnlessItHasOnlyOne()
    {
        using var app = new TestApp();
        var several = new RandomAnimation { animationNames = ["A", "B", "C"] };
        var drawn = Enumerable.Range(0, 30).Select(_ => several.DoRandom()).ToList();
        // The 30 draws form 29 neighbouring pairs, and none may hold the same name twice.
        Assert.DoesNotContain(drawn.Zip(drawn.Skip(1)), pair => pair.First == pair.Second);

        var lone = new RandomAnimation { animationNames = ["A"] };
        Assert.Equal(("A", "A"), (lone.DoRandom(), lone.DoRandom()));
    }

    [Fact]
    public void AnEyeBlinksAgainAndAgain()
    {
        using var app = new TestApp();
        var eye = new SceneObject("Eye").Add(new SkinnedMeshRenderer { BlendShapes = [new BlendShape("Shut", [])] });
        eye.Owner.Add<EyeAnim>();
        for (var blink = 0; blink < 2; blink++)
        {
            // Each round waits for the lid to shut and then to open fully, so the second round
            // shows that blinking repeats.
            app.RunUntil(() => eye.GetBlendShapeWeight(0) > 100, withinSeconds: 2.5f);
            app.RunUntil(() => eye.GetBlendShapeWeight(0) == 0, withinSeconds: 0.4f);
        }
    }

    /// <summary>
    /// The name is what follows the last forward slash. In the second case that is
    /// "..\..\x.txt?v=2", where the backslashes, "?" and "=" drop out while the dots stay.
    /// </summary>
    [Theory]
    [InlineData("https://host/a/My Song (live).mp3", "My Song live.mp3")]
    [InlineData(@"https://host/..\..\x.txt?v=2", "....x.txtv2")]
    public void FileNamesLoseTheirFoldersAndOddCharacters(string url, string name) => Assert.Equal(name, url.FileNameNormalize());

    /// <summary>
    /// Pure red has hue 0 and the threshold is 0.1. A hue of 0.99 is only 0.01 away around the
    /// colour circle, but the plain difference of 0.99 counts. Saturation and value differ from
    /// red's too, and do not matter.
    /// </summary>
    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(0.4f, false)]
    [InlineData(0.99f, false)]
    public void HuesAreComparedWithoutWrappingAround(float hue, bool isNear) =>
        Assert.Equal(isNear, Helper.IsColorInThreshold(new Color(1, 0, 0), Color.FromHsv(hue, 0.5f, 0.8f), 0.1f));

    [Theory]
    [InlineData("[1,2]")]
    [InlineData("{\"items\":[1,2]}")]
    public void JsonArraysAreReadBareOrWrapped(string json) => Assert.Equal([1, 2], JsonHelper.FromJsonToArray<int>(json)!);

    [Fact]
    public void TheGameBootsBeneathTheLogoWhichGoesOnlyWhenTheFirstRunCanBeStarted()
    {
        using var game = TestGame.Start(new GameSetup { Settings = new LaunchSettings() });
        var logo = Scenes.Find<IntroLogo>()!;
        game.RunUntil(() => Scenes.ActiveName == MainScene.Name, withinSeconds: 0.1f);
        // The logo must outlive the change of scene, so it is compared with the object found at
        // the start.
        Assert.Same(logo, Scenes.Find<IntroLogo>());

        // The run's scene holds frames up as it is built, so it waits for the animation, which would freeze.
        game.RunUntil(() => Scenes.ActiveName == GameplayScene.Name, withinSeconds: 3);
        // The animation must be over by the time the run's scene is active, and the logo still
        // covers the Start button then.
        Assert.True(logo.HasEnded);
        Assert.InRange(logo.timeEnd - logo.timeStart, 0.65f, 0.8f);
        Assert.False(game.CanTap("Start"));

        // Once the logo is gone the run must be ready and startable, with no scene load still held
        // back.
        game.RunUntil(() => Scenes.Find<IntroLogo>() is null, withinSeconds: 3);
        Assert.Equal(GameState.READY, game.RunState);
        Assert.True(game.CanTap("Start"));
        Assert.False(Scenes.HoldsLoads);
    }

    [Fact]
    public void TheLogoShowsOnlyPicturesThatALauncherCanDecodeBeforeItsWindowOpens()
    {
        using var game = TestGame.Start(new GameSetup { Settings = new LaunchSettings() });
        var files = SplashScene.Pictures.Select(picture => File.ReadAllBytes(Path.Join(App.Current.Options.AssetFolder, picture))).ToList();
        // Hidden images are included, since a picture not yet showing must be decodable as well.
        // Images without a sprite or encoded bytes drop out.
        var shown = Scenes.Find<IntroLogo>()!.Owner.GetAllInChildren<Image>(includeHidden: true)
            .Select(image => image.Sprite?.Texture.Encoded).OfType<byte[]>().ToList();

        // Distinct compares arrays by reference, so this counts separate textures. The next check
        // compares their bytes with the files.
        Assert.Equal(files.Count, shown.Distinct().Count());
        Assert.All(shown, picture => Assert.Contains(files, file => file.AsSpan().SequenceEqual(picture)));
    }
}
