namespace Strutnova.Workbench;

/// <summary>One figure of the benchmark. The name ends in its unit.</summary>
internal readonly record struct Reading(string Name, double Value)
{
    public static Reading Median(string name, IReadOnlyCollection<double> values) => new(name, values.Order().ElementAt(values.Count / 2));
}
