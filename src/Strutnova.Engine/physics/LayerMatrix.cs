namespace Strutnova.Engine;

/// <summary>Which pairs of layers notice one another. At first all do.</summary>
internal sealed class LayerMatrix
{
    private readonly int[] ignored = new int[32];

    public bool Collide(int first, int second) => (ignored[first] & (1 << second)) == 0;

    public void Set(int first, int second, bool collide)
    {
        ignored[first] = collide ? ignored[first] & ~(1 << second) : ignored[first] | (1 << second);
        ignored[second] = collide ? ignored[second] & ~(1 << first) : ignored[second] | (1 << first);
    }
}
