/*
 * Turns a rectangle's world corners into a Rect, and uses that to lay one rectangle over another
 * under a different parent.
 */
namespace Strutnova.Game.Presentation;

/// <summary>Reads and copies where a rectangle lies on the screen, whatever its parents.</summary>
public static class RectTransformExtension
{
    public static Rect GetWorldRect(this RectTransform rt)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rt.GetWorldCorners(corners);
        return new Rect(corners[0].X, corners[0].Y, corners[2].X - corners[0].X, corners[2].Y - corners[0].Y);
    }

    public static void SetWorldRect(this RectTransform target, RectTransform source)
    {
        // With both anchors on one point, SizeDelta is the size itself and no longer depends on
        // the parent's.
        target.AnchorMin = target.AnchorMax = Vector2.Zero;
        var area = source.GetWorldRect();
        var size = target.InverseTransformPoint(target.Position + new Vector3(area.Width, area.Height, 0));
        // The pivot goes first, since Position says where the pivot lies.
        target.Pivot = source.Pivot;
        target.Position = source.Position;
        target.SizeDelta = size.XY;
    }
}
