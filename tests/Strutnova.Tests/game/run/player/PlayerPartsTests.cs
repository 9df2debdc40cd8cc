using Strutnova.Game.Run;

namespace Strutnova.Tests;

public sealed class PlayerPartsTests
{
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
