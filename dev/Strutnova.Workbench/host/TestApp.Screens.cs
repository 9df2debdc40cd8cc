namespace Strutnova.Workbench;

// Looking at the screen and pressing what is on it, as a player would.
public partial class TestApp
{
    private const float PatienceSeconds = 1.5f;

    /// <summary>The texts that are drawn now, whether or not something lies over them.</summary>
    public IEnumerable<Text> VisibleLabels => OnScreen<Text>().Where(label => label.Enabled && IsDrawn(label));

    /// <summary>The controls that a press in their middle would reach now.</summary>
    public IEnumerable<Control> FreeControls => OnScreen<Control>().Where(IsFree);

    /// <summary>Whether a visible text contains these words, in any letter case.</summary>
    public bool Sees(string text) => VisibleLabels.Any(label => label.PlainText.Contains(text, StringComparison.OrdinalIgnoreCase));

    public bool CanTap(string name) => PressPoint(name) is not null;

    /// <summary>The screen position at which a press would work the control of this name now.</summary>
    public Vector2 PointOf(string name) => PressPoint(name) ?? throw new InvalidOperationException($"{name} cannot be pressed now");

    /// <summary>
    /// Touches the middle of the control of this name, or with this path's end ("Settings/Close"). It waits for a screen that is
    /// still sliding in, and fails when the control stays hidden, switched off or covered.
    /// </summary>
    public void Tap(string name)
    {
        for (var waited = 0f; waited < PatienceSeconds; waited += Clock.StepSeconds)
        {
            var before = PressPoint(name);
            Step();
            if (before is not null && PressPoint(name) is { } point && Vector2.Distance(point, before.Value) < 2)
            {
                Tap(point);
                return;
            }
        }

        var pointer = CanvasSystem.Current.Pointer;
        var covers = Named(name)
            .Select(control => pointer.HitAt(PointerRouter.ScreenCenter(control.RectTransform))?.Owner.ToString() ?? "nothing");
        var free = FreeControls.Select(control => control.Owner.Name);
        throw new InvalidOperationException(
            $"Cannot tap {name}. A press there hits: [{string.Join(", ", covers)}]. Free: {string.Join(", ", free)}");
    }

    /// <summary>Taps a control, and a moment later the same spot, whatever is there by then.</summary>
    public void DoubleTap(string name)
    {
        const float Pause = 0.15f;
        Tap(name);
        Run(Pause);
        Tap(Input.PointerPosition);
    }

    private static IEnumerable<T> OnScreen<T>()
        where T : class
    {
        CanvasSystem.Current.UpdateLayout();
        return CanvasSystem.Current.Canvases.Where(canvas => !canvas.InWorld).Reverse()
            .SelectMany(canvas => canvas.Owner.GetAllInChildren<T>());
    }

    private static IEnumerable<Control> Named(string name)
    {
        var path = name.Split('/');
        return OnScreen<Control>()
            .Where(control => control.Owner.Name == path[^1] && !path.Except(control.Owner.ToString().Split('/')).Any());
    }

    private static bool IsFree(Control control) =>
        CanvasSystem.Current.Pointer.ControlAt(PointerRouter.ScreenCenter(control.RectTransform)) == control && IsDrawn(control);

    private static Vector2? PressPoint(string name) =>
        Named(name).FirstOrDefault(IsFree) is { } control ? PointerRouter.ScreenCenter(control.RectTransform) : null;

    private static bool IsDrawn(CanvasBehaviour element)
    {
        var area = element.RectTransform.WorldRect;
        for (var step = element.RectTransform; step is not null; step = step.Parent as RectTransform)
        {
            var clips = step.Get<RectClip>() is not null || step.Get<Canvas>() is not null;
            if (step.Get<CanvasGroup>() is { Alpha: <= 0 } || (clips && !step.WorldRect.Overlaps(area)))
            {
                return false;
            }
        }

        return element is not Text { Alpha: <= 0 };
    }
}
