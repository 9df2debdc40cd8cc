namespace Strutnova.Game.Content.QarnEditor;

/// <summary>An object that the editor placed on a note: <c>x</c> is the lane, <c>y</c> the height and <c>z</c> the row.</summary>
public sealed class MetricNote
{
    public float x;
    public float y;
    public float z;
    public string type = "";

    public string GetMetricType() => ObjectCode.Kind(type);
}
