using Strutnova.Workbench;

namespace Strutnova.Tests;

public sealed class PlayerPartsTests
{
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0.9f, 0, true)]
    [InlineData(1.1f, 0, false)]
    [InlineData(0, 1.1f, false)]
    [InlineData(-1.1f, 0, false)]
    public void AHeelIsCuedOnlyWhenHerBoxWouldSweepThroughItsTrigger(float sideways, float up, bool linesUp)
    {
        var her = new Bounds(Vector3.Zero, new Vector3(1, 1, 1));
        var heel = new Bounds(new Vector3(sideways, up, 30), new Vector3(1, 1, 1));

        Assert.Equal(linesUp, HeelCues.LinesUp(her, heel));
    }

    [Theory]
    [InlineData(8, Reactions.Happy)]
    [InlineData(6, Reactions.Happy)]
    [InlineData(5, Reactions.Angry)]
    [InlineData(4, Reactions.Angry)]
    [InlineData(3, Reactions.Sad)]
    public void HerMoodFollowsTheBonusStairsSheClimbed(int stairs, string mood) =>
        Assert.Equal(mood, Reactions.ForBonusStairs(stairs));

    [Fact]
    public void TheCloudShowsAMoodAndANewRunHidesIt()
    {
        using var app = new TestApp();
        var reactions = new Reactions { cloud = new SceneObject("Cloud").SetActive(false) };

        reactions.Show("");
        Assert.False(reactions.cloud.IsActive);
        reactions.Show(Reactions.Sad);
        Assert.True(reactions.cloud.IsActive);
        reactions.Reset();
        Assert.False(reactions.cloud.IsActive);
    }
}
