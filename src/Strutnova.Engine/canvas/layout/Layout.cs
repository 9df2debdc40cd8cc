namespace Strutnova.Engine;

/// <summary>
/// Runs the layout groups of a tree: first all widths, then all heights, since wrapped text is as tall as its width makes it.
/// </summary>
public static class Layout
{
    public static void Rebuild(RectTransform root)
    {
        Run(root, 0);
        Run(root, 1);
    }

    /// <summary>The width (axis 0) or height (axis 1) that a rectangle asks for.</summary>
    public static float Preferred(RectTransform rect, int axis) =>
        Fixed(rect, axis) ?? rect.Get<IMeasured>()?.Measure(axis) ?? (Flex(rect, axis) > 0 ? 0 : rect.Size[axis]);

    internal static float Flex(RectTransform rect, int axis) => rect.Get<LayoutElement>()?.Flex[axis] ?? 0;

    /// <summary>Whether it may be made smaller than it asks: text wraps or shrinks, and a group passes the squeeze on.</summary>
    internal static bool Gives(RectTransform rect, int axis) => Fixed(rect, axis) is null && rect.Get<IMeasured>() is not null;

    private static float? Fixed(RectTransform rect, int axis) =>
        rect.Get<LayoutElement>() is { } element ? axis == 0 ? element.Width : element.Height : null;

    private static void Run(RectTransform rect, int axis)
    {
        if (rect.Get<ContentFitter>() is { Enabled: true } fitter && !LayoutGroup.Arranges(rect))
        {
            fitter.Fit(axis);
        }

        if (rect.Get<LayoutGroup>() is { Enabled: true } group)
        {
            group.Arrange(axis);
        }

        for (var i = 0; i < rect.ChildCount; i++)
        {
            if (rect.GetChild(i) is RectTransform { Owner.ActiveSelf: true } child)
            {
                Run(child, axis);
            }
        }
    }
}
