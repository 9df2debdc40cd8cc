/*
 * Drives the capture tools through a launched game, by their fields and buttons, and checks what
 * the run or the stored settings show afterwards. The last test needs no game: it steps two
 * navigation agents on a bare strip.
 */
using Strutnova.Game.Run;
using Strutnova.Game.Tools;

namespace Strutnova.Tests;

public class CaptureTests
{
    [Fact]
    public void ACrowdOfOtherCharactersRunsOffAndRemovesItself()
    {
        using var game = TestGame.Launch(Levels.Plain());
        game.OpenCaptureTools("OpenCrowdRun");
        var tool = CreativeNPCRunTool.Instance!;
        // A distance beyond the limit is pulled back to -1000 and the field shows the corrected
        // value.
        tool.OnDistanceChanged("-5000");
        Assert.Equal("-1000", tool.distanceInputField.Value);
        tool.OnDistanceChanged("-20");
        tool.OnDurationChanged("1");
        tool.OnSliderNumberChanged(8.9f);
        game.Tap("SendCrowd");

        var (crowd, seen) = (tool.creativeNPCRun!, new HashSet<string>());
        // Runners remove themselves, so their looks are gathered before each step; counting at the
        // end would find none.
        game.BeforeStep = () => seen.UnionWith(crowd.activeNPC.Select(runner => runner.playerCharacter.characterRenderer.Id));
        game.Run(seconds: 20);

        // The slider's 8.9 is cut down to 8, and the set counts different looks, so no two runners
        // may share one.
        Assert.Equal(8, seen.Count);
        Assert.DoesNotContain(Player.Instance.playerCharacter.characterRenderer.Id, seen);
        Assert.Empty(Scenes.FindAll<NPCAgent>());
    }

    [Fact]
    public void OnlyARealColourIsKeptAndAStoredBadOneIsReplaced()
    {
        using var game = TestGame.Launch(Levels.Plain());
        DevTool.CreateDefaultConfig().greenScreenColor = "lawn";
        game.OpenCaptureTools("OpenGreenScreen");
        var field = Scenes.Find<GreenScreenTool>()!.colorInput;
        Assert.Equal("#18cf00", field.Value);

        field.Value = "#0000ff";
        // The bad text comes after the good one, so the reboot shows that it did not overwrite the
        // stored colour.
        field.Value = "#00z";
        game.Tap("GreenScreen");
        game.Reboot();
        Assert.Equal((true, "#0000ff"), (GMTool.EnableGreenScreen, GMTool.GreenScreenColor));
    }

    /// <summary>
    /// In lane 0 there is room on both sides; at 6.4 the strip's edge, 6.5, leaves room on one side
    /// only.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(6.4f)]
    public void AFastRunnerGoesRoundASlowOne(float lane)
    {
        using var app = new TestApp();
        var surface = new SceneObject("Strip").Add(new NavigationSurface { HalfWidth = 6.5f });
        var (slow, fast) = (Runner(z: 30, speed: 20), Runner(z: 0, speed: 40));
        for (var step = 0; step < 300; step++)
        {
            app.Step();
            Assert.True(Vector3.Distance(slow.Position, fast.Position) > 2);
        }

        Assert.True(fast.Position.Z > slow.Position.Z);

        Transform Runner(float z, float speed)
        {
            var agent = new SceneObject("Runner").Add(new NavigationAgent { Surface = surface, Speed = speed });
            agent.Transform.Position = new Vector3(lane, 0, z);
            // Both head straight down the same lane, so without steering aside the faster would
            // run through the slower and break the distance check.
            agent.SetDestination(new Vector3(lane, 0, 500));
            return agent.Transform;
        }
    }
}
