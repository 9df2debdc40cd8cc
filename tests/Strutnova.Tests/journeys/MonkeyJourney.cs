/*
 * Lets a seeded monkey press its way through the game under four remote set-ups, and through five
 * entries of the developer tool from level 3.
 */
namespace Strutnova.Tests;

/// <summary>The short form of the workbench's "abuse monkey".</summary>
public sealed class MonkeyJourney
{
    [Theory]
    [InlineData("default")]
    [InlineData("plain")]
    [InlineData("song-list")]
    [InlineData("variants")]
    public void RandomPlayBreaksNothing(string remote)
    {
        using var game = TestGame.Boot(new GameSetup { Remote = remote, Interstitials = true });
        var monkey = new Monkey(game, seed: 1);

        monkey.Play(seconds: 180);

        // A monkey that found nothing to press would have tested nothing, so an empty list fails.
        Assert.NotEmpty(monkey.Pressed);
    }

    [Theory]
    [InlineData("Overrides")]
    [InlineData("Experiments")]
    [InlineData("Ending")]
    [InlineData("Finale")]
    [InlineData("Samples")]
    public void RandomPlayInTheDeveloperToolBreaksNothing(string entry)
    {
        using var game = TestGame.ReturnAtLevel(3);
        game.OpenTool(entry);
        var monkey = new Monkey(game, seed: 2);

        monkey.Play(seconds: 90);

        Assert.NotEmpty(monkey.Pressed);
    }
}
