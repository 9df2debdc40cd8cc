/*
 * Parses, compares and prints versions. Both constructors fill the same four numbers, with extra
 * at -1 when there is no fourth. Equality, ordering and hashing work on those numbers, and a
 * version equal to ZERO counts as not valid. Text that does not fit the pattern is logged and also
 * ends as ZERO.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Strutnova.Kit;

/// <summary>A version of two to four numbers. <see cref="ZERO"/> stands for no version and sorts before all others.</summary>
public readonly partial struct GDKSemVer : IComparable<GDKSemVer>, IEquatable<GDKSemVer>
{
    private const int Absent = -1;

    public static readonly GDKSemVer ZERO = new(0, 0, 0);

    public readonly int major;
    public readonly int minor;
    public readonly int patch;
    public readonly int extra;

    public GDKSemVer(int major, int minor, int patch, int extra = Absent)
    {
        (this.major, this.minor, this.patch, this.extra) = (major, minor, patch, extra);
    }

    public GDKSemVer(string? text)
    {
        // Set before the early returns, so that they leave 0, 0, 0 and -1, which equals ZERO.
        extra = Absent;
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        var match = Pattern().Match(text.Trim());
        if (!match.Success)
        {
            Logging.LogWarning($"[GDKSemVer] Invalid version string: [{text.Trim()}]");
            return;
        }

        (major, minor, patch, extra) = (Number(1, 0), Number(2, 0), Number(3, 0), Number(4, Absent));

        // The fallback serves a group that is missing and a number too large for an int. "1.2"
        // thus gives 1, 2, 0 and an absent extra.
        int Number(int group, int fallback) =>
            int.TryParse(match.Groups[group].Value, CultureInfo.InvariantCulture, out var number) ? number : fallback;
    }

    public bool isValid => this != ZERO;

    private (int, int, int, int) Numbers => (major, minor, patch, extra);

    public static bool operator ==(GDKSemVer x, GDKSemVer y) => x.Equals(y);

    public static bool operator !=(GDKSemVer x, GDKSemVer y) => !x.Equals(y);

    public static bool operator <(GDKSemVer x, GDKSemVer y) => Compare(x, y) < 0;

    public static bool operator >(GDKSemVer x, GDKSemVer y) => Compare(x, y) > 0;

    public static bool operator <=(GDKSemVer x, GDKSemVer y) => Compare(x, y) <= 0;

    public static bool operator >=(GDKSemVer x, GDKSemVer y) => Compare(x, y) >= 0;

    /// <summary>
    /// Two valid versions compare number by number from major down, so 1.10.0 is above 1.9.5. If
    /// either is ZERO, only validity counts, and two ZEROs are equal.
    /// </summary>
    public static int Compare(GDKSemVer x, GDKSemVer y) =>
        x.isValid && y.isValid ? x.Numbers.CompareTo(y.Numbers) : x.isValid.CompareTo(y.isValid);

    public int CompareTo(GDKSemVer other) => Compare(this, other);

    public bool Equals(GDKSemVer other) => Numbers == other.Numbers;

    public override bool Equals(object? obj) => obj is GDKSemVer other && Equals(other);

    /// <summary>
    /// Uses the same four numbers as Equals, so equal versions share a hash; overflow simply wraps.
    /// </summary>
    public override int GetHashCode()
    {
        const int Seed = 17;
        const int Factor = 23;
        return unchecked((((Seed * Factor + major) * Factor + minor) * Factor + patch) * Factor + extra);
    }

    public override string ToString()
    {
        if (!isValid)
        {
            return "-";
        }

        // A patch that was left out prints as 0, so "1.2" comes back as "1.2.0".
        return extra == Absent ? $"{major}.{minor}.{patch}" : $"{major}.{minor}.{patch}.{extra}";
    }

    [GeneratedRegex(@"^(\d+)\.(\d+)(?:\.(\d+))?(?:\.(\d+))?$")]
    private static partial Regex Pattern();
}
