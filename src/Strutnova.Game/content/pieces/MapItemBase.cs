namespace Strutnova.Game.Content;

/// <summary>A piece of the track itself, with a start, an end and its neighbours in the chain.</summary>
public class MapItemBase : ItemBase
{
    /// <summary>Raised with a runner's tag when she comes onto this piece.</summary>
    public Action<MapItemBase, string>? OnStartTrigger;
    public Transform startPosition = null!;
    public Transform endPosition = null!;
    public float length;
    public DirectionTrigger? directionTrigger;

    /// <summary>How much shorter the piece is than its time at full speed, because the runner slows down on it.</summary>
    public float lengthDiff;
    public MapItemBase? previous;
    public MapItemBase? next;

    private readonly Action<string> onEntry;

    public MapItemBase() => onEntry = OnDirectionTrigger;

    public override Vector3 EndPosition => endPosition.Position;

    /// <summary>The straight line from the start to the end.</summary>
    protected Vector3 Span => endPosition.Position - startPosition.Position;

    public void Connect(MapItemBase prev)
    {
        ConnectPrevious(prev);
        prev.ConnectNext(this);
    }

    public void ConnectPrevious(MapItemBase? item) => previous = item;

    public void ConnectNext(MapItemBase? item) => next = item;

    public void OnDirectionTrigger(string otherTag) => OnStartTrigger?.Invoke(this, otherTag);

    /// <summary>
    /// Tells <paramref name="handler"/> of the runners that come onto this piece until it goes back to its pool. Pass a handler
    /// made once: hearing again at the next turn then makes no garbage.
    /// </summary>
    public void HearEntriesThisTurn(Action<MapItemBase, string> handler) =>
        Turn.Subscribe(
            this, handler, static (piece, heard) => piece.OnStartTrigger += heard, static (piece, heard) => piece.OnStartTrigger -= heard);

    public override bool IsOutOfCamera() => CameraHasPassed(Transform.Position.Z + length);

    public virtual void UpdateRenderer()
    {
    }

    public virtual void UpdateY(float y) => Transform.Position = Transform.Position.WithY(y);

    public virtual void UpdateStart(Vector3 position)
    {
        startPosition.Position = position;
        Remeasure();
    }

    public virtual void UpdateEnd(Vector3 position)
    {
        endPosition.Position = position;
        Remeasure();
    }

    public virtual void UpdateEndZ(float z) => UpdateEnd(endPosition.Position.WithZ(z));

    /// <summary>Called on the piece that the player failed on, before she is put back.</summary>
    public virtual void OnRevive()
    {
    }

    protected override void DoInit() => LayOut(speedRatio: 1, rise: 0);

    /// <summary>Leaves the chain, so that no neighbour points at this piece when it is used again elsewhere.</summary>
    protected override void ItemDeactiveTrigger()
    {
        previous?.ConnectNext(null);
        next?.ConnectPrevious(null);
        previous = next = null;
    }

    /// <summary>Sizes the piece for a runner who crosses it at a share of her speed, and puts its end some heels higher.</summary>
    protected void LayOut(float speedRatio, int rise)
    {
        stayOnGround = true;
        length = MathF.Abs(DistanceTo(levelNote.timeAppear + levelNote.duration * speedRatio));
        lengthDiff = MathF.Abs(DistanceTo(levelNote.EndTime)) - length;
        startPosition.LocalPosition = Vector3.Zero;
        endPosition.LocalPosition = new Vector3(0, TrackPorts.StandHeight * rise, length);
        if (directionTrigger is not null)
        {
            directionTrigger.direction = Span.Normalized;
            Turn.Subscribe(directionTrigger, onEntry, static (trigger, handler) => trigger.OnDirectionTrigger += handler,
                static (trigger, handler) => trigger.OnDirectionTrigger -= handler);
        }

        UpdateRenderer();
    }

    /// <summary>Tilts something one unit long towards the end point, and stretches it over one of so many equal parts of the way.</summary>
    protected void StretchAlong(Transform part, int parts = 1)
    {
        var span = Span;
        part.LocalEulerAngles = new Vector3(-MathF.Atan2(span.Y, span.Z) * Maths.RadiansToDegrees, 0, 0);
        part.LocalScale = part.LocalScale.WithZ(span.Length() / parts);
    }

    private void Remeasure()
    {
        length = Span.Length();
        UpdateRenderer();
    }
}
