/*
 * Drives the canvas through simulated taps, drags, scrolling and typing, and checks what buttons,
 * lists, toggles and text fields make of them. Each test builds its controls under the shared
 * canvas, sends input through the test app and then reads the state they end in. Buttons made by
 * AddButton all count into one clicks field, so a test judges a click by how far that number has
 * moved.
 */
using static Strutnova.Tests.LayoutTests;

namespace Strutnova.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = new(270, 480);

    private readonly TestApp app = new();
    private readonly Canvas canvas = Canvas.Create("Canvas");
    private int clicks;

    public void Dispose() => app.Dispose();

    [Fact]
    public void OnlyAnUncoveredButtonThatIsReleasedWhereItWasPressedClicks()
    {
        AddButton(canvas.Transform, "Go");
        app.Tap("Go");
        // Pressed on the button but released at the corner, so the count stays at 1.
        app.Drag(Middle, Vector2.Zero);
        Assert.Equal(1, clicks);

        var cover = Canvas.Create("Cover", sortingOrder: 10);
        cover.Owner.Add<Image>().BlocksPointer = true;
        // Tapping by name fails and names what covers the target, while tapping the bare position
        // below succeeds and is swallowed by the cover.
        Assert.Contains("Cover", Assert.Throws<InvalidOperationException>(() => app.Tap("Go")).Message);
        app.Tap(Middle);
        Assert.Equal(1, clicks);

        cover.Owner.Add<CanvasGroup>().BlocksPointer = false;
        app.Tap("Go");
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingAndItComesToRestInsideItsContent()
    {
        var view = Child(canvas.Transform, 600, 600).Owner.Add<ScrollView>();
        view.Owner.Add<RectClip>();
        view.Content = Child(view.Transform, 600, 1000);
        view.Content.Pin(new Vector2(0.5f, 1));
        AddButton(view.Content, "Cell");

        // The content is 1000 high in a view of 600, so the offset can reach 1000 - 600 = 400. The
        // finger moves just 100 in a tenth of a second; momentum carries the list the rest of the
        // way, and it must stop at 400.
        app.Drag(Middle - new Vector2(0, 100), Middle, seconds: 0.1f);
        app.Run(2);
        Assert.Equal((0, 400, 0), (clicks, view.Offset, view.NormalizedPosition));

        Input.Scroll(5);
        app.Run(1);
        Assert.Equal(0, view.Offset, 0.01f);
    }

    [Fact]
    public void AGroupKeepsOneToggleOn()
    {
        var group = canvas.Owner.Add<ToggleGroup>();
        var changes = new List<string>();
        foreach (var (name, x) in new[] { ("A", -200), ("B", 200) })
        {
            var toggle = Child(canvas.Transform, 200, 200, name).Owner.Add<Toggle>();
            (toggle.Group, toggle.RectTransform.AnchoredPosition) = (group, new Vector2(x, 0));
            toggle.Changed = on => changes.Add($"{name}{on}");
        }

        // The second tap on A reports nothing, because the group does not let its last toggle go
        // off. Tapping B reports A going off before B comes on.
        app.Tap("A");
        app.Tap("A");
        app.Tap("B");
        Assert.Equal(["ATrue", "AFalse", "BTrue"], changes);
    }

    [Fact]
    public void AFieldTakesKeysOnlyWhileItHasTheFocus()
    {
        var field = Child(canvas.Transform, 400, 100, "Name").Owner.Add<TextInput>();
        (field.Label, field.CharacterLimit) = (Child(field.Transform, 400, 100).Owner.Add<Text>(), 4);
        app.Type("no");
        app.Tap("Name");
        // The backspace removes the x, leaving "Lunar", which the limit of 4 cuts to "Luna". The
        // next tap lands outside the field, so the later backspace must change nothing.
        app.Type("Lx\bunar");
        app.Tap(Vector2.One);
        app.Type("\b");
        Assert.Equal("Luna", field.Value);
        Assert.True(app.Sees("luna"));
    }

    private void AddButton(Transform parent, string name) => Child(parent, 300, 300, name).Owner.Add<Button>().Clicked = () => clicks++;
}
