using System.Diagnostics.CodeAnalysis;

namespace Strutnova.Game.Content.QarnEditor;

/// <summary>One musical note of a level-editor file, with the objects placed on it and their parameters.</summary>
public sealed class Note
{
    public float timeAppear;
    public float length;
    public float duration;
    public List<MetricNote> metrics = [];
    public List<NoteParams> noteParams = [];

    /// <summary>Finds a parameter whatever the case of its key, unlike <see cref="GetParams"/>.</summary>
    public bool TryGetParams(string key, [NotNullWhen(true)] out NoteParams? param)
    {
        param = noteParams.Find(candidate => candidate.key.Equals(key, StringComparison.OrdinalIgnoreCase));
        return param is not null;
    }

    public bool HasParams(string key) => GetParams(key) is not null;

    public NoteParams? GetParams(string key) => noteParams.Find(param => param.key == key);

    public bool HasMetricType(string key) => GetFirstMetricNote(key) is not null;

    public bool TryGetMetricType(string key, [NotNullWhen(true)] out MetricNote? metric)
    {
        metric = GetFirstMetricNote(key);
        return metric is not null;
    }

    public MetricNote? GetFirstMetricNote(string key) => key.Length == 0 ? null : metrics.Find(metric => metric.GetMetricType() == key);
}
