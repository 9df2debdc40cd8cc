namespace Strutnova.Game.UI;

/// <summary>Paints another rectangle and its children once more, in its own place in the drawing order.</summary>
public sealed class CanvasCopy(Graphic original) : Graphic
{
    /// <summary>Makes a copy of the picture of <paramref name="source"/>, at the same place on the screen.</summary>
    public static RectTransform Of(RectTransform source, Transform parent)
    {
        var copy = RectTransform.Create(source.Owner.Name, parent);
        (copy.Pivot, copy.Size) = (source.Pivot, source.Size);
        copy.SetPose(source.Position, source.Rotation);
        copy.WorldScale = source.WorldScale;
        if (source.Get<Graphic>() is { Enabled: true } graphic)
        {
            copy.Owner.Add(new CanvasCopy(graphic));
        }

        foreach (var child in source.Children.OfType<RectTransform>().Where(child => child.Owner.ActiveSelf))
        {
            Of(child, copy);
        }

        return copy;
    }

    public override void Paint(CanvasPainter painter) => original.Paint(painter);
}
