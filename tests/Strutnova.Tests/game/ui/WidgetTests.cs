/*
 * Drives single widgets on a bare canvas, without launching the game, and checks what a player
 * would see after dragging, tapping or waiting. Each test gets its own TestApp and canvas from the
 * instance fields, and Dispose shuts the app down. Show hangs a widget on that canvas and hands it
 * back; the test then moves time on with Run, Drag or RunUntil before it reads positions, labels
 * or callbacks. Two nested classes supply the list of numbers for the recycling test.
 */
using Strutnova.Game.Presentation;
using Strutnova.Game.UI;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Tests;

public sealed class WidgetTests : IDisposable
{
    private static readonly Vector2 Middle = new(270, 480);

    /// <summary>
    /// xUnit builds a new instance for each test case, so no widget leaks into the next.
    /// Initialisers run from top to bottom, which puts the app in place before the canvas.
    /// </summary>
    private readonly TestApp app = new();
    private readonly Canvas canvas = Canvas.Create("Canvas");

    public void Dispose() => app.Dispose();

    [Fact]
    public void EveryIconHasBeenBaked() => Assert.All(Enum.GetValues<Icon>(), icon => Assert.Equal(1, icon.Sprite().Aspect));

    [Fact]
    public void ALongListReusesAFewCellsAndACarouselComesToRestOnOne()
    {
        // Cells of 200 in a view of 500 leave 150 on either side of a centred one, so both
        // neighbours of item 500 show in part.
        var list = Show(Recycler<Numbers>().Sized(600, 500).Also(numbers => numbers.Snaps = true));
        var selected = -1;
        list.SelectionChanged = index => selected = index;
        list.UpdateContents([.. Enumerable.Range(0, 1000)]);
        list.JumpTo(500);
        Assert.Equal(["499", "500", "501"], app.VisibleLabels.Select(label => label.Value).Order());

        app.Drag(Middle, Middle + new Vector2(0, 80), seconds: 1);
        app.Run(2);
        // Comparing with exactly 501f proves that the list rests on a cell and not between two;
        // four children serve all thousand items.
        Assert.Equal((501, 501f, 4), (selected, list.Position, list.Content.ChildCount));

        // The position reached lies far beyond the new list, yet its one item must come into view.
        list.UpdateContents([7]);
        Assert.Equal(["7"], app.VisibleLabels.Select(label => label.Value));
    }

    [Theory]
    [InlineData("Short", false)]
    [InlineData("A name that is much too long for its box", true)]
    public void AMarqueeMovesOnlyATextThatDoesNotFit(string text, bool moves)
    {
        var box = Show(Marquee(label => label).Wide(300));
        box.text = text;
        app.Run(30);

        Assert.Equal((moves, moves), (box.textB.Owner.IsActive, box.textA.Transform.LocalPosition.X < 0));
        Assert.True(box.textB.Transform.LocalPosition.X > 0);
    }

    [Fact]
    public void PartneredMarqueesWaitForEachOtherEveryLoop()
    {
        var (upper, lower) = (Show(Marquee(label => label).Wide(200)), Show(Marquee(label => label).Wide(200)));
        (upper.partner, lower.partner, upper.text, lower.text) = (lower, upper, "A longish name", "The still longer name of its artist");

        for (var loop = 0; loop < 2; loop++)
        {
            // Waiting for movement first matters: at the start of a loop the text is still at 0,
            // and the wait below would end at once.
            app.RunUntil(() => upper.textA.Transform.LocalPosition.X < -10, 20);
            Assert.Equal(upper.textA.Transform.LocalPosition.X, lower.textA.Transform.LocalPosition.X, tolerance: 5);
            app.RunUntil(() => upper.textA.Transform.LocalPosition.X == 0, 20);
        }
    }

    [Theory]
    [InlineData("Short")]
    [InlineData("A name that is much too long for its box")]
    public void ARecyclingMarqueeKeepsComingBack(string text)
    {
        var box = Show(Node("Box").Sized(300, 60)).Owner.Add<MoveTMPBox>();
        box.childTexts = [.. Enumerable.Range(0, 2).Select(_ => Label.Plain().Also(copy => box.With(copy)))];
        box.text = text;
        app.Run(60);

        app.RunUntil(() => box.childTexts.Exists(copy => copy.Owner.IsActive && copy.Frame.WorldRect.Overlaps(box.Frame.WorldRect)), 1);
    }

    [Fact]
    public void AnArrowPastTheEndReportsItsMultiplierOnce()
    {
        var timing = new Template<Timing>(() => Timing.Build(600, 2, 3, 5)).Instantiate(canvas.Transform);
        var reported = new List<int>();
        timing.OnItemChanged = reported.Add;
        // With the animator off, the arrow stays at 400 for the whole second, so a report on every
        // frame would show up as repeated fives.
        timing._timingAnimator.Enabled = false;
        timing._arrowRectTransform.AnchoredPosition = new Vector2(400, 0);
        app.Run(1);

        Assert.Equal([5], reported);
        Assert.Equal((5, 1), (timing.curItem, Haptics.PulseCount));
    }

    [Fact]
    public void AFocusedButtonIsTheOnlyOneToPressAndGoesBackToItsPlace()
    {
        var pressed = new List<string>();
        var (first, second) = (Make("First"), Make("Second"));
        var row = Show(Row(first, second));
        TooltipManager.Template.Instantiate();

        TooltipManager.FocusButton(first, () => pressed.Add("done"), "Press this");
        Assert.False(app.CanTap("Second"));
        app.Tap("First");
        // The first tap runs the button's own action and then the focus callback; this second one
        // adds only "First", which shows that the focus has ended.
        app.Tap("First");

        Assert.Equal(["First", "done", "First"], pressed);
        Assert.Same(first.Transform, row.GetChild(0));

        ChunkyButton Make(string name) => RoundButton(name, Tone.Accent, () => pressed.Add(name), Icon.Play);
    }

    [Theory]
    [InlineData(0, -1)]
    [InlineData(2, 0)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(9, 2)]
    public void TheComboGrowsWithTheStack(int heels, int level) =>
        Assert.Equal(level, ComboEffect.Build().Also(combo => combo.comboValues = [1, 3, 5]).GetEffectByStands(heels));

    private T Show<T>(T widget)
        where T : Component => widget.Also(_ => canvas.With(widget));

    private sealed class Numbers : RecyclingList<int, object>
    {
        protected override Template CellTemplate { get; } = new(() => Label.Plain().Owner.Add<NumberCell>().Owner);

        protected override float CellSize => 200;
    }

    private sealed class NumberCell : RecyclingCell<int, object>
    {
        public override void UpdateContent(int item) => Get<Text>()!.Set(item);
    }
}
