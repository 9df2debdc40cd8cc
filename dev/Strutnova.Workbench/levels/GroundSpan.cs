namespace Strutnova.Workbench;

/// <summary>A stretch of a level that is not plain ground. The numbers are a rail's heels or the lanes that are cut.</summary>
internal sealed record GroundSpan(SpanKind Kind, LevelMoment Start, LevelMoment End, int[] Numbers)
{
    public float Seconds => End.Time - Start.Time;

    public bool Covers(LevelMoment moment) => moment.Time >= Start.Time && moment.Time < End.Time;
}
