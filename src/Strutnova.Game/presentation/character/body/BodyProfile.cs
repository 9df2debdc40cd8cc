namespace Strutnova.Game.Presentation;

/// <summary>
/// A part of a body as a stack of ovals, smoothly joined. A point on it has an angle in degrees (0 in front, 90 on her right,
/// 180 behind) and a height. Limbs are described for the right side.
/// </summary>
/// <param name="sections">From the bottom up.</param>
public sealed class BodyProfile(float centreX, int sides, params BodyProfile.Section[] sections)
{
    public int Sides => sides;

    public float Bottom => sections[0].Y;

    public float Top => sections[^1].Y;

    /// <summary>Added outwards to the ovals, by angle and height.</summary>
    public Func<float, float, float>? Swell { get; init; }

    public static Vector3 Outward(float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * Maths.DegreesToRadians);
        return new Vector3(sin, 0, cos);
    }

    public Vector3 Point(float angle, float y, float lift = 0)
    {
        var (oval, outward) = (OvalAt(y), Outward(angle));
        var point = new Vector3(centreX + oval.W + (oval.X * outward.X), y, float.Lerp(oval.Z, oval.Y, (1 + outward.Z) / 2));
        return point + (outward * (lift + (Swell?.Invoke(angle, y) ?? 0)));
    }

    public Vector3 Normal(float angle, float y, Func<float, float>? lift = null)
    {
        const float Turn = 6;
        const float Rise = 0.012f;
        Vector3 At(float a, float height) => Point(a, height, lift?.Invoke(height) ?? 0);
        var along = At(angle, MathF.Min(y + Rise, Top)) - At(angle, MathF.Max(y - Rise, Bottom));
        var around = At(angle + Turn, y) - At(angle - Turn, y);
        return around.LengthSquared() > 1e-9f
            ? Vector3.Normalize(Vector3.Cross(around, along))
            : Vector3.Up * MathF.Sign(y - sections[1].Y);
    }

    /// <summary>The angle at which a point lies from this part's middle, and how far outside the surface it is.</summary>
    public (float Angle, float Clearance) Locate(Vector3 point)
    {
        var oval = OvalAt(point.Y);
        var offset = new Vector2(point.X - centreX - oval.W, point.Z - ((oval.Y + oval.Z) / 2));
        var scaled = offset / Vector2.Max(new Vector2(oval.X, (oval.Y - oval.Z) / 2), new Vector2(1e-4f));
        return (MathF.Atan2(scaled.X, scaled.Y) * Maths.RadiansToDegrees, offset.Length() * (1 - (1 / MathF.Max(scaled.Length(), 1e-4f))));
    }

    /// <summary>The half-width, front and back of the oval at a height, and its shift to the side.</summary>
    public Vector4 OvalAt(float y)
    {
        var station = StationOf(y);
        var i = Math.Min((int)station, sections.Length - 2);
        var (t, height) = (station - i, sections[i + 1].Y - sections[i].Y);
        var blend = Vector4.Lerp(sections[i].Oval, sections[i + 1].Oval, t * t * (3 - (2 * t)));
        return blend + (((SlopeAt(i) * (1 - t)) - (SlopeAt(i + 1) * t)) * (height * t * (1 - t)));
    }

    /// <summary>A height as a place among the sections: 2.5 is half-way from the third to the fourth.</summary>
    public float StationOf(float y)
    {
        var i = 0;
        while (i < sections.Length - 2 && sections[i + 1].Y < y)
        {
            i++;
        }

        return i + Maths.InverseLerp(sections[i].Y, sections[i + 1].Y, y);
    }

    public float HeightOf(float station)
    {
        var i = Math.Min((int)station, sections.Length - 2);
        return float.Lerp(sections[i].Y, sections[i + 1].Y, station - i);
    }

    /// <summary>The same part, moved sideways and made thicker by a factor that depends on the height.</summary>
    public BodyProfile Thickened(float newCentreX, Func<float, float> factor)
    {
        static Section Scaled(Section oval, float by) => new(oval.Y, oval.HalfWidth * by, oval.Front * by, oval.Back * by, oval.Shift);
        return new BodyProfile(newCentreX, sides, [.. sections.Select(section => Scaled(section, factor(section.Y)))]);
    }

    private Vector4 SlopeAt(int i)
    {
        var (below, above) = (sections[Math.Max(i - 1, 0)], sections[Math.Min(i + 1, sections.Length - 1)]);
        return (above.Oval - below.Oval) / (above.Y - below.Y);
    }

    /// <summary>One oval: its height, its half-width, the z of its front and of its back, and its shift to the side.</summary>
    public readonly record struct Section(float Y, float HalfWidth, float Front, float Back, float Shift = 0)
    {
        public Vector4 Oval => new(HalfWidth, Front, Back, Shift);
    }
}
