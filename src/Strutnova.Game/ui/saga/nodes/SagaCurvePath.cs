namespace Strutnova.Game.UI;

/// <summary>
/// A path along a cubic curve. Its inner control points are given in a frame whose x axis runs from the start (0) to the end (1),
/// so the curve keeps its shape however the map is scrolled or zoomed.
/// </summary>
public sealed class SagaCurvePath : SagaPath
{
    /// <summary>The drawing of the walked path.</summary>
    public SceneObject? mask;

    public Vector2 Point1 = new(0.3f, 0);
    public Vector2 Point2 = new(0.7f, 0);

    private Vector2 Chord => (EndPoint.Position - StartPoint.Position).AsVector2();

    /// <summary>Expresses an offset from a path's start in the frame of its chord. A path of no length has only its origin.</summary>
    public static Vector2 ToUnit(Vector2 offset, Vector2 chord) =>
        chord == Vector2.Zero ? Vector2.Zero
            : new Vector2(Vector2.Dot(offset, chord), Vector2.Cross(chord, offset)) / chord.LengthSquared();

    /// <summary>The offset from the start at this share of the way, were the end to lie at <paramref name="chord"/>.</summary>
    public Vector2 OffsetAt(float t, Vector2 chord)
    {
        var middle = Vector2.Lerp(Point1, Point2, t);
        var early = Vector2.Lerp(Point1 * t, middle, t);
        var late = Vector2.Lerp(middle, Vector2.Lerp(Point2, Vector2.UnitX, t), t);
        return FromUnit(Vector2.Lerp(early, late, t), chord);
    }

    public override Vector3 GetPosition(float t) => StartPoint.Position + new Vector3(OffsetAt(Maths.Clamp01(t), Chord), 0);

    public override void Show() => mask?.SetActive(true);

    public override void Hide() => mask?.SetActive(false);

    public Vector3 UnitToWorld(Vector2 unit) => StartPoint.Position + new Vector3(FromUnit(unit, Chord), 0);

    public Vector2 WorldToUnit(Vector3 world) => ToUnit((world - StartPoint.Position).AsVector2(), Chord);

    private static Vector2 FromUnit(Vector2 unit, Vector2 chord) => unit.X * chord + unit.Y * new Vector2(-chord.Y, chord.X);
}
