namespace Strutnova.Tests;

/// <summary>The short form of the workbench's "abuse kills": the game in a process of its own, killed while it plays and saves.</summary>
public sealed class KilledGameJourney
{
    [Fact]
    public void AKilledGameLosesNoFinishedSaveAndStartsAgain()
    {
        var outcome = KillTrial.Kill(count: 3, seed: 3);

        Assert.Empty(outcome.Faults);
        Assert.True(outcome.Saves >= 3, $"only {outcome.Saves} saves reached the disk");
        Assert.Equal(0, outcome.LeftOver);
    }
}
