/*
 * Checks that the developer tool's overrides reach the run: the generated layout, the cameras, the
 * outcome and the player's character. One test flips switches in the panel and then opens songs;
 * the other stores a config before the first scene and looks at the player that results.
 * TapFurtherDown serves the first by scrolling to switches that start out of view.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Strutnova.Game.Tools;
using GameState = Strutnova.Game.Run.GameManager.GameState;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Tests;

public class OverridesInARunJourney
{
    [Fact]
    public void SwitchesFlippedInThePanelChangeTheNextRun()
    {
        using var game = TestGame.Launch(Levels.HeelsThenRail(heels: 1, needs: 4));
        // The song is kept so that it can be opened again once the switches are on; the layout to
        // be checked is the one generated by that second opening.
        var song = GlobalServices.Instance.CurrentSong!;
        game.OpenTool("Overrides");
        foreach (var caption in (string[])["Immortal", "Note numbers", "Bridges for rails", "First-person camera"])
        {
            TapFurtherDown(game, caption);
        }

        game.PressBack();
        game.Run(0.5f);
        Assert.False(game.CanTap("ToolBack"));

        game.Open(song);
        var layout = ObjectGenerator.Instance.Layout.Map;
        Assert.Contains(layout, piece => piece.IsBridge);
        Assert.DoesNotContain(layout, piece => piece.IsSlider);

        game.StartRun();
        game.Run(2);
        Assert.NotEmpty(ObjectGenerator.Instance.ActiveItems.OfType<DebugNumber>());
        var cameras = (CameraSwitcher)GameManager.Instance.cameraSwitcher;
        // Both halves matter, since the first-person camera could be active while the usual one
        // still was as well.
        Assert.True(cameras.playerFPSCamera.Owner.IsActive && !cameras.playerCamera.Owner.IsActive);

        Assert.Equal(GameState.END, game.Play());

        // A wall three heels high ends a run on one heel, but not hers.
        game.Open(game.MakeSong(Levels.HeelsThenWall(heels: 1, wall: 3)));
        Assert.Equal(GameState.END, game.PlayBlind());
    }

    /// <summary>
    /// The false case is the control: it shows that the red character comes from the switch and not
    /// from the stored config as such.
    /// </summary>
    [Theory]
    [InlineData(false, "MC_F2")]
    [InlineData(true, "MC_F2_RED")]
    public void AStoredRedBunnySwitchDressesANewPlayer(bool useRedBunny, string character)
    {
        var stored = RecordJson.Write(new DevTool.SaveConfig { useRedBunny = useRedBunny });
        using var game = TestGame.Boot(new GameSetup
        {
            Remote = "variants",
            BeforeFirstScene = () => Preferences.SetString("ACTIVE_GM_TOOL_CONFIG", stored),
        });
        // The character appears some time after the boot, so the test waits for a renderer with an
        // id before it compares.
        game.RunUntil(() => Player.Instance?.playerCharacter?.characterRenderer?.Id is { Length: > 0 }, 20);

        // The equipped item and the model on the player are checked apart, as either could change
        // without the other.
        Assert.Equal(character, UserDataService.Instance.GetEquipment(ItemType.Characters)?.itemId);
        Assert.Equal(character, Player.Instance.playerCharacter.characterRenderer.Id);
    }

    /// <summary>Scrolls the panel up until the control comes into view, as a tester's thumb would.</summary>
    private static void TapFurtherDown(TestGame game, string control)
    {
        // The control is looked for before each drag. After twelve drags without success the
        // thirteenth look fails the test by name, instead of looping for ever.
        for (var drags = 0; !game.CanTap(control); drags++)
        {
            Assert.True(drags < 12, $"{control} never came into view");
            game.Drag(Screen.Size * new Vector2(0.3f, 0.5f), Screen.Size * new Vector2(0.3f, 0.75f), seconds: 0.5f);
            // The panel is given time to come to rest, so that the next look and the tap meet it
            // standing still.
            game.Run(0.5f);
        }

        game.Tap(control);
        game.Run(0.2f);
    }
}
