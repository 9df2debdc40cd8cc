using Strutnova.Game.Content.QarnEditor;

namespace Strutnova.Workbench;

/// <summary>Everything that a level's author has put at one song time. It becomes one note.</summary>
internal sealed class LevelMoment(float time)
{
    public float Time => time;

    public float Duration { get; set; }

    /// <summary>The objects, each with its code in the note-editor format when that format has one.</summary>
    public List<(MetricNote Metric, string? PlainCode)> Objects { get; } = [];

    public Dictionary<string, string> Parameters { get; } = [];

    /// <summary>Parameters that name another note, whose number is known only once the level is complete.</summary>
    public Dictionary<string, LevelMoment> Pointers { get; } = [];

    public List<LanePlatform> Platforms { get; } = [];

    public (int Height, bool Solid)? NewGround { get; set; }

    public bool StartsGround { get; set; }

    public (PickUp Kind, int Lane)? AirItem { get; set; }

    public string? DirectCode { get; set; }

    public int BoxRows { get; set; }

    public LevelMoment Add(string type, int lane, int level = 0, int row = 0, string? plainCode = null)
    {
        Objects.Add((new MetricNote { x = lane, y = level, z = row, type = type }, plainCode));
        return this;
    }

    public LevelMoment Set(string key, object value)
    {
        Parameters[key] = FormattableString.Invariant($"{value}");
        return this;
    }

    public LevelMoment Point(string key, LevelMoment target)
    {
        Pointers[key] = target;
        return this;
    }
}
