/*
 * Averages the position and rotation of weighted sources in Step and hands the result to Follow,
 * where each subclass decides how its transform moves.
 */
namespace Strutnova.Engine;

/// <summary>Makes a transform follow others after the clips have played, without being their child.</summary>
public abstract class Constraint : AnimationStep
{
    private readonly List<ConstraintSource> sources = [];

    private protected Constraint()
    {
    }

    public IReadOnlyList<ConstraintSource> Sources => sources;

    internal override AnimationStage Stage => AnimationStage.Following;

    public void AddSource(Transform? source, float weight = 1) => sources.Add(new ConstraintSource(source, weight));

    /// <summary>Replaces a source; the index just past the last adds one.</summary>
    public void SetSource(int index, Transform? source, float weight = 1)
    {
        if (index == sources.Count)
        {
            // Grows the list by one so the assignment below has a slot; any index further out
            // still throws.
            sources.Add(default);
        }

        sources[index] = new ConstraintSource(source, weight);
    }

    internal override void Step()
    {
        var (position, rotation, total) = (Vector3.Zero, Quaternion.Identity, 0f);
        foreach (var (source, weight) in sources)
        {
            if (source != null && weight > 0)
            {
                total += weight;
                // A running weighted mean: with weights 1 and 3, the first lerp uses 1/1 and the
                // second 3/4, leaving shares of 1/4 and 3/4.
                position = Vector3.Lerp(position, source.Position, weight / total);
                rotation = Quaternion.Lerp(rotation, source.Rotation, weight / total);
            }
        }

        if (total > 0)
        {
            // Weights summing below 1 pull only partway, so a lone 0.5 source moves it half the
            // distance.
            Follow(position, rotation, MathF.Min(1, total));
        }
    }

    private protected abstract void Follow(Vector3 position, Quaternion rotation, float weight);
}
