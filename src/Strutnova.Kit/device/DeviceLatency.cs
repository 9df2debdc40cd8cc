using System.Globalization;

namespace Strutnova.Kit;

/// <summary>One row of the table of headsets and the milliseconds by which they lag.</summary>
public sealed record DeviceLatency(string deviceName, int latencyIOS, int latencyAndroid)
{
    public static List<DeviceLatency> ReadTable(string? text) =>
    [
        .. (text ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries).Skip(1)
            .Select(line => line.Split('\t', StringSplitOptions.RemoveEmptyEntries))
            .Where(cells => cells.Length > 0)
            .Select(cells => new DeviceLatency(cells[0], Number(cells, 1), Number(cells, 2))),
    ];

    /// <summary>The latency of the first row that shares the most words with the name; zero when none shares any.</summary>
    public static int LookUp(IEnumerable<DeviceLatency> table, string name)
    {
        var words = name.Trim().Split(' ').Where(word => word.Length > 1).ToList();
        return table.Where(row => Score(row) > 0).MaxBy(Score)?.latencyAndroid ?? 0;

        int Score(DeviceLatency row) => words.Count(word => row.deviceName.Contains(word, StringComparison.OrdinalIgnoreCase));
    }

    private static int Number(string[] cells, int index) =>
        int.TryParse(cells.ElementAtOrDefault(index), CultureInfo.InvariantCulture, out var number) ? number : 0;
}
