namespace Strutnova.Game.Content;

/// <summary>While it is shown, the runway is drawn with an opening the size of its object: one unit wide around it and one ahead.</summary>
public sealed class GroundOpening : Behaviour
{
    private static readonly PerLaunch<List<GroundOpening>> shown = new(() => []);

    private Bounds Area => new(Transform.TransformPoint(Vector3.Forward / 2), Transform.WorldScale.WithY(1));

    /// <summary>Lists the openings in a level stretch of runway, nearest first.</summary>
    public static void Within(Vector3 start, float length, List<Bounds> found)
    {
        var stretch = new Bounds(start + Vector3.Forward * length / 2, new Vector3(Constants.Configs.GROUND_WIDTH, 0, length));
        found.Clear();
        foreach (var opening in shown.Value)
        {
            if (opening.Area.Overlaps(stretch))
            {
                found.Add(opening.Area);
            }
        }

        found.Sort(static (first, second) => first.Min.Z.CompareTo(second.Min.Z));
    }

    protected override void OnEnable() => shown.Value.Add(this);

    protected override void OnDisable() => shown.Value.Remove(this);
}
