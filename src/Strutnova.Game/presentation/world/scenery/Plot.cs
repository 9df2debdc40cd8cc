using Strutnova.Game.Foundation;

namespace Strutnova.Game.Presentation.Scenery;

/// <summary>
/// A stretch of scenery while it is being laid out. Everything of one look and one detail level ends up in one mesh. Height 0 is
/// the sea, the sand or the cloud, and z runs from 0 to <see cref="Length"/>.
/// </summary>
internal sealed class Plot(int seed, int index)
{
    public const float Length = 80;

    /// <summary>Nothing tall stands nearer to the middle than this, so that the endings have room.</summary>
    public const float Verge = 22;

    public const GraphicSlide.STATE Low = GraphicSlide.STATE.low;
    public const GraphicSlide.STATE Medium = GraphicSlide.STATE.medium;
    public const GraphicSlide.STATE High = GraphicSlide.STATE.high;

    private readonly Random dice = new(seed * 1000 + index);
    private readonly Dictionary<(Material Look, GraphicSlide.STATE From), MeshBuilder> batches = [];

    public int Index => index;

    /// <summary>Where it begins in the whole loop of scenery.</summary>
    public float Start => index * Length;

    /// <summary>-1 and 1 by turns, from plot to plot.</summary>
    public int Side => index % 2 * 2 - 1;

    public float Range(float min, float max) => float.Lerp(min, max, dice.NextSingle());

    public T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    /// <param name="from">The lowest graphics setting that shows it.</param>
    public MeshBuilder Batch(Material look, GraphicSlide.STATE from = Low) =>
        batches.TryGetValue((look, from), out var batch) ? batch : batches[(look, from)] = new MeshBuilder();

    /// <summary>Places a prop, turned at random unless <paramref name="turn"/> is given.</summary>
    public void Put(Material look, MeshBuilder prop, Vector3 at, float scale = 1, float? turn = null, GraphicSlide.STATE from = Low) =>
        Batch(look, from).Add(prop).Scale(scale).Rotate(0, turn ?? Range(0, 360), 0).Move(at);

    public PlotMesh[] Build() => [.. batches.Select(batch => new PlotMesh(batch.Value.Build(), batch.Key.Look, batch.Key.From))];
}
