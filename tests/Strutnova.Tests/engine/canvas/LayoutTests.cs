/*
 * Tests the canvas from anchors and stacks through text to the finished draw list. Layout tests
 * build a small tree, step the app so that stacks and fitters take effect, and compare rectangles
 * in the world. Drawing tests build the screen into a list directly and look at its batches,
 * vertices and covered textures. The expected numbers rest on a canvas of 1080 by 1920 whose y
 * axis points up.
 */
namespace Strutnova.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Canvas canvas = Canvas.Create("Canvas");

    public void Dispose() => app.Dispose();

    [Fact]
    public void AnchorsFollowTheParentAndReparentingCanKeepThePlace()
    {
        var panel = Child(canvas.Transform, 0, 0);
        panel.Stretch(new Insets(Left: 100, Top: 20, Right: 80));
        var badge = Child(panel, 50, 40);
        badge.Pin(Vector2.One, new Vector2(-10, -10));
        // The panel's right edge is at 1080 - 80 = 1000 and its top at 1920 - 20 = 1900. Less the
        // offset of 10 and the badge's size of 50 by 40, the corner lies at 940, 1850.
        Assert.Equal(new Rect(940, 1850, 50, 40), badge.WorldRect);

        panel.Stretch();
        Assert.Equal(new Rect(1020, 1870, 50, 40), badge.WorldRect);

        // The new parent has another size and place, so the offsets must be worked out again for
        // the badge to stay put.
        badge.SetParent(Child(canvas.Transform, 200, 200));
        Assert.Equal(new Rect(1020, 1870, 50, 40), badge.WorldRect);
    }

    [Fact]
    public void ARowSharesItsSpareWidthAndClosesUpWhenAChildIsHidden()
    {
        var row = Child(canvas.Transform, 1080, 100);
        row.Owner.Add(new StackLayout()).Gap = 20;
        var (first, rest) = (Child(row, 200, 50), Child(row, 0, 50));
        rest.Owner.Add<LayoutElement>().Flex = Vector2.UnitX;
        app.Step();
        // The first child and the gap take 220 of 1080, which leaves 860. A height of 50 centred
        // on 960 starts at 935.
        Assert.Equal(new Rect(220, 935, 860, 50), rest.WorldRect);

        // The gap must go along with the hidden child, or the other would start at 20.
        first.Owner.SetActive(false);
        app.Step();
        Assert.Equal(new Rect(0, 935, 1080, 50), rest.WorldRect);
    }

    [Fact]
    public void AColumnGrowsWithItsWrappedTextAndALongCaptionShrinksInsteadOfSpilling()
    {
        var column = Child(canvas.Transform, 300, 0);
        column.Owner.Add<StackLayout>().Vertical = true;
        column.Owner.Add<ContentFitter>().FitHeight = true;
        var text = Child(column, 0, 0).Owner.Add<Text>();
        (text.Wrap, text.FontSize, text.Value) = (true, 50, "Heels make\nthe runway shorter");
        app.Step();
        // The given line break makes two lines and the second wraps once more, so there are three
        // of 60 each at font size 50.
        Assert.Equal(3 * 60, column.Size.Y, 0.01f);
        Assert.Equal(50, text.DrawnSize);

        // A single word has no place to wrap, so it is drawn smaller, while the line keeps its
        // full height of 60.
        text.Value = "Benachrichtigungen";
        app.Step();
        Assert.Equal(60, column.Size.Y, 0.01f);
        Assert.InRange(text.DrawnSize, 25, 45);
        Assert.False(text.Overflows);
    }

    [Theory]
    [InlineData("<b>TOP</b> <color=green>3</color>", true, "TOP 3")]
    [InlineData("a < b <sprite=4> <none>", true, "a < b <sprite=4> <none>")]
    [InlineData("<b>Zoë</b> 漢", false, "<b>Zoë</b> ?")]
    public void OnlyKnownTagsAreTakenOut(string source, bool rich, string shown)
    {
        // Tags are removed only from rich text, and unknown ones stay as written. A character the
        // font lacks is shown as a question mark.
        var text = Child(canvas.Transform, 900, 100).Owner.Add<Text>();
        (text.Rich, text.Value) = (rich, source);
        Assert.Equal(shown, text.PlainText);
    }

    [Fact]
    public void PairsAreKerned() => Assert.InRange(Font.Black.Kerning('A', 'V'), -0.15f, -0.01f);

    [Fact]
    public void ACountingLabelIsLaidOutAndDrawnInOneBatchWithoutAllocating()
    {
        var row = Child(canvas.Transform, 600, 100);
        row.Owner.Add<StackLayout>();
        row.Owner.Add(new Image { Radius = 20, Shadow = new Shadow(Color.Black, 8, 20) });
        var text = Child(row, 0, 0).Owner.Add<Text>();
        var list = new CanvasDrawList(new SquareGlyphs());
        // A first run fills whatever is created once, so that the measured runs show only what a
        // repeated update costs.
        Count();
        Assert.Equal(0, Allocations.LeastOf(Count));
        Assert.Single(list.Batches);

        void Count()
        {
            for (var i = 0; i < 200; i++)
            {
                text.Set(i, "%");
                list.BuildScreen();
            }
        }
    }

    [Theory]
    [InlineData(1, 1920, true)]
    [InlineData(0.99f, 1920, false)]
    [InlineData(1, 1900, false)]
    public void OnlyAnOpaqueCoverOfTheWholeScreenDropsWhatIsBehindIt(float alpha, float height, bool hides)
    {
        Child(canvas.Transform, 100, 100).Owner.Add<Image>();
        // The group's alpha reaches the cover as its child, so 0.99 lets the images behind show
        // through.
        canvas.Owner.Add<CanvasGroup>().Alpha = alpha;
        Child(canvas.Transform, 1080, height).Owner.Add<Image>();
        var list = new CanvasDrawList(new SquareGlyphs());
        list.BuildScreen();
        // An image takes four vertices: both images make 8, and 4 remain when the cover drops the
        // one behind it.
        Assert.Equal((hides, hides ? 4 : 8), (list.HidesWorld, list.Vertices.Length));
    }

    [Fact]
    public void WhatACoverHidesIsNamedSoItsPicturesCanBeReadyWhenItShows()
    {
        var (face, twin, badge) = (new Texture(8, 8), new Texture(8, 8), new Texture(8, 8));
        Child(canvas.Transform, 100, 100).Owner.Add<Image>().Sprite = new Sprite(face);
        Child(canvas.Transform, 100, 100).Owner.Add<Image>().Sprite = new Sprite(face);
        Child(canvas.Transform, 100, 100).Owner.Add<Image>().Sprite = new Sprite(twin);
        var cover = Child(canvas.Transform, 1080, 1920).Owner;
        cover.Add<Image>();
        Child(canvas.Transform, 100, 100).Owner.Add<Image>().Sprite = new Sprite(badge);
        var list = new CanvasDrawList(new SquareGlyphs());

        list.BuildScreen();
        // The face is used by two images but listed once, and the badge is drawn after the cover,
        // so it is not hidden. The order is that of drawing.
        Assert.Equal(2, list.Covered.Count);
        Assert.Same(face, list.Covered[0]);
        Assert.Same(twin, list.Covered[1]);

        cover.SetActive(false);
        list.BuildScreen();
        Assert.Empty(list.Covered);
    }

    internal static RectTransform Child(Transform parent, float width, float height, string name = "Child")
    {
        var rect = RectTransform.Create(name, parent);
        rect.Size = new Vector2(width, height);
        return rect;
    }

    /// <summary>
    /// Gives the same cell for any character, so the drawing tests need no real glyph atlas.
    /// </summary>
    private sealed class SquareGlyphs : IGlyphAtlas
    {
        public GlyphCell Get(Font font, char character) => new(new Rect(0, 0, 1, 1), default, default);
    }
}
