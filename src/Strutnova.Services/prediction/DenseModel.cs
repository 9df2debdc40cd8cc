namespace Strutnova.Services;

/// <summary>A small feed-forward network, read from JSON and run on the processor. Every layer but the last is rectified.</summary>
public sealed class DenseModel
{
    public List<Layer> layers = [];

    /// <summary>The last layer's values; none for a model without layers.</summary>
    /// <exception cref="ArgumentException">The input is not as long as the model expects.</exception>
    public float[] Run(float[] input)
    {
        var values = input;
        foreach (var layer in layers)
        {
            values = layer.Apply(values, rectify: layer != layers[^1]);
        }

        return layers.Count == 0 ? [] : values;
    }

    /// <summary>One row of weights and one bias for each value that the layer puts out.</summary>
    public sealed class Layer
    {
        public float[][] weights = [];
        public float[] biases = [];

        internal float[] Apply(float[] input, bool rectify)
        {
            if (weights.Any(row => row.Length != input.Length))
            {
                throw new ArgumentException($"The model takes {weights[0].Length} values, not {input.Length}.", nameof(input));
            }

            var sums = weights.Zip(biases, (row, bias) => bias + row.Zip(input, (weight, value) => weight * value).Sum());
            return [.. sums.Select(sum => rectify ? Math.Max(0, sum) : sum)];
        }
    }
}
