/*
 * Drops spaces and parentheses, then parses the first three comma-separated parts with a point as
 * decimal sign, so "(0, 0.5, 1)" gives 0, 0.5 and 1; a part that is no number throws.
 */
using System.Globalization;

namespace Strutnova.Game.Tools.Samples;

/// <summary>Reads the vectors of a ragdoll's description.</summary>
public static class MathHelper
{
    public static Vector3 FromString(string value)
    {
        var parts = string.Concat(value.Where(letter => letter is not (' ' or '(' or ')'))).Split(',');
        return new Vector3([.. parts.Take(3).Select(part => float.Parse(part, CultureInfo.InvariantCulture))]);
    }
}
