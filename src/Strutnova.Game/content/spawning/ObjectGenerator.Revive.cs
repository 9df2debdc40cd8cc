namespace Strutnova.Game.Content;

// The point to go on from after a loss is found by its own part; these names forward to it, and answer what it asks.
public sealed partial class ObjectGenerator : IReviveTrack
{
    private RevivePoint revive = null!;

    public Vector3 revivePosition
    {
        get => revive.Position;
        set => revive.Position = value;
    }

    public float reviveTime
    {
        get => revive.Time;
        set => revive.Time = value;
    }

    float IReviveTrack.MusicTime => TrackPorts.Music!.TimePlayed;

    Vector3 IReviveTrack.RunnerPosition => TrackPorts.Player!.Transform.Position;

    List<ItemBase> IReviveTrack.Items => activeItems;

    List<ItemBase> IReviveTrack.Pieces => activeMapItems;

    int IReviveTrack.Loop => Run.Loop;

    int IReviveTrack.NextPieceIndex => map.NextIndex;

    int IReviveTrack.PiecesAhead => maxMapItems;

    /// <summary>Finds the point to continue from, a second's run before what comes after the failure, and clears the way there.</summary>
    public void ContinueFrom(ItemBase? target) => revive.ContinueFrom(target);

    /// <summary>Finds the point to go on from: just before an obstacle, where a hole was, or on the next piece she can stand on.</summary>
    public void ReviveOnTheSpot(ItemBase? target) => revive.ReviveOnTheSpot(target);

    float IReviveTrack.SpeedAt(float time)
    {
        Run.GetSpeedByTime(time, Run.Loop, out var speed, out var scale);
        return speed * scale;
    }

    float IReviveTrack.TrackZ(float time) => TrackZ(time, Run.Loop);

    void IReviveTrack.SpawnPiece(int loop) => CheckAndCreateMap(loop);

    void IReviveTrack.SpawnPiecesUntil(float time) => map.SpawnMapUntil(time, Run.Loop);
}
