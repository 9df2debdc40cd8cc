namespace Strutnova.Tests;

/// <summary>The short form of the workbench's "abuse sweep": launches on a data folder shared with other programs.</summary>
public sealed class SharedFolderJourney
{
    [Fact]
    public void ALaunchSweepsAwayOnlyItsOwnUnfinishedWrites() => Assert.Empty(SweepTrial.Sweep(count: 2, seed: 2));
}
