namespace Strutnova.Engine;

/// <summary>Cuts a simple polygon, convex or not, into anticlockwise triangles by clipping its ears.</summary>
internal static class Triangulation
{
    public static List<int> Of(Vector2[] polygon)
    {
        var left = Enumerable.Range(0, polygon.Length).ToList();
        if (Outline.SignedArea(polygon) < 0)
        {
            left.Reverse();
        }

        var triangles = new List<int>();
        while (left.Count >= 3)
        {
            // An outline that crosses itself may have no ear; any corner then does, so that the cutting ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(corner => IsEar(polygon, left, corner));
            triangles.AddRange(left[(ear + left.Count - 1) % left.Count], left[ear], left[(ear + 1) % left.Count]);
            left.RemoveAt(ear);
        }

        return triangles;
    }

    private static bool IsEar(Vector2[] polygon, List<int> left, int corner)
    {
        var a = polygon[left[(corner + left.Count - 1) % left.Count]];
        var b = polygon[left[corner]];
        var c = polygon[left[(corner + 1) % left.Count]];
        bool Covers(Vector2 p) =>
            p != a && p != b && p != c
            && Outline.Cross(b - a, p - a) >= 0 && Outline.Cross(c - b, p - b) >= 0 && Outline.Cross(a - c, p - c) >= 0;
        return Outline.Cross(b - a, c - b) > 0 && !left.Exists(index => Covers(polygon[index]));
    }
}
