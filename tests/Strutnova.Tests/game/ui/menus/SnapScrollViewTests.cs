/*
 * Drags a three-page SnapScrollView and checks where it settles, what it announces and which page
 * is fully shown.
 */
using Strutnova.Game.UI;

namespace Strutnova.Tests;

public sealed class SnapScrollViewTests
{
    [Theory]
    [InlineData(-0.7f, 0, true, 2)]
    [InlineData(-0.3f, 0, true, 1)]
    [InlineData(-0.7f, 0, false, 1)]
    [InlineData(0.7f, 0, false, 0)]
    [InlineData(-0.6f, 1.5f, true, 1)]
    public void ADragFromTheMiddlePageSnapsToTheNearest(float widthsAcross, float widthsUp, bool allowNext, int expected)
    {
        using var app = new TestApp();
        var pager = new SceneObject("Pager").Add(new SnapScrollView { allowNext = allowNext });
        // Children are added in reverse of the order given to Init, which also names a page that
        // does not exist.
        var pages = Array.ConvertAll(["c", "b", "a"], name => new SceneObject(name).Add(new BlendedLook(_ => { })));
        Array.ForEach(pages, pager.AddChild);
        pager.Init(["a", "missing", "b", "c"]);
        pager.SetPage(1, 0.1f);
        app.Run(0.5f);

        var announced = -1;
        pager.OnPageChanged = page => announced = page;
        // Starting near the side opposite to the drag keeps its horizontal path on screen.
        var start = new Vector2(Screen.Width * (widthsAcross < 0 ? 0.9f : 0.1f), 10);
        app.Drag(start, start + new Vector2(widthsAcross, widthsUp) * Screen.Width);
        app.Run(0.5f);
        // Page 2 is "c", at index 0, hence 2 - expected.
        Assert.Equal((expected, expected, 1f), (pager.progress, announced, pages[2 - expected].State));
    }
}
