namespace Strutnova.Tests;

/// <summary>The short form of the workbench's "abuse host": huge answers, files of this machine and rubbish.</summary>
public sealed class HostileHostJourney
{
    [Fact]
    public void AHostileHostCostsTheGameNeitherItsMemoryNorItsFiles()
    {
        var outcome = HostTrial.Try(count: 8);

        Assert.Empty(outcome.Faults);
    }
}
