namespace Strutnova.Workbench;

/// <summary>Reports each different fault once, as soon as it shows, so that a long trial goes on after the first.</summary>
internal sealed class Faults(Action<string>? report = null)
{
    private const int LinesShown = 6;

    private readonly HashSet<string> seen = [];
    private readonly List<string> all = [];

    public int Count => seen.Count;

    /// <summary>Each different fault, in the order found.</summary>
    public IReadOnlyCollection<string> All => all;

    public void Add(string fault, string context)
    {
        var summary = string.Join('\n', fault.Split('\n').Where(line => !line.Contains("at System.")).Take(LinesShown));
        if (seen.Add(summary))
        {
            all.Add($"{summary}\n   after {context}");
            (report ?? Console.WriteLine)($"FAULT {summary}\n   after {context}");
        }
    }
}
