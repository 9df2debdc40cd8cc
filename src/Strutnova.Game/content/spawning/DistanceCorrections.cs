namespace Strutnova.Game.Content;

/// <summary>
/// The runner is slow on bridges and some rails, so they are built shorter than their time. This keeps track of how far that pulls
/// everything back: a share of the shortfall while on such a piece, and all of it afterwards.
/// </summary>
public sealed class DistanceCorrections
{
    private readonly OrderedDictionary<float, (float Diff, Vector3 Position)> entries = [];

    /// <summary>Entries come in the order of the track. A second one for the same time is refused.</summary>
    public bool TryAdd(float time, float diff, Vector3 position) => entries.TryAdd(time, (diff, position));

    public void Clear() => entries.Clear();

    public (float Diff, Vector3 Position) At(float time, bool interpolate)
    {
        var (sum, position) = (0f, Vector3.Zero);
        float? since = null;
        foreach (var (entryTime, entry) in entries)
        {
            if (entryTime > time)
            {
                return (sum + (interpolate && since is { } start ? entry.Diff * Maths.InverseLerp(start, entryTime, time) : 0), position);
            }

            (sum, position, since) = (sum + entry.Diff, entry.Position, entryTime);
        }

        return (sum, position);
    }
}
