namespace Strutnova.Workbench;

/// <summary>Prints each different fault once, as soon as it shows, so that a long trial goes on after the first.</summary>
internal sealed class Faults
{
    private const int LinesShown = 6;

    private readonly HashSet<string> seen = [];

    public int Count => seen.Count;

    public void Add(string fault, string context)
    {
        var summary = string.Join('\n', fault.Split('\n').Where(line => !line.Contains("at System.")).Take(LinesShown));
        if (seen.Add(summary))
        {
            Console.WriteLine($"FAULT {summary}\n   after {context}");
        }
    }
}
