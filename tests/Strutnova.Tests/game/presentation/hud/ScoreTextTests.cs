/*
 * Checks that a score becomes one sprite tag per digit, in reading order, and that zero or less
 * gives no text.
 */
using Strutnova.Game.Presentation;

namespace Strutnova.Tests;

public sealed class ScoreTextTests
{
    [Theory]
    [InlineData(0, "")]
    [InlineData(-4, "")]
    [InlineData(7, "<sprite=7>")]
    [InlineData(105, "<sprite=1><sprite=0><sprite=5>")]
    [InlineData(2147483647, "<sprite=2><sprite=1><sprite=4><sprite=7><sprite=4><sprite=8><sprite=3><sprite=6><sprite=4><sprite=7>")]
    public void EachDigitOfTheScoreIsItsPicture(int score, string text) => Assert.Equal(text, ComboEffect.GetScoreText(score));
}
