namespace Strutnova.Game.Content;

// The endless mode's passes are kept by their own part; the generator lays each new pass out when it asks.
public sealed partial class ObjectGenerator : IEndlessTrack
{
    private readonly EndlessLoop endless;

    int IEndlessTrack.Loop => Run.Loop;

    bool IEndlessTrack.Spawning
    {
        set => items.Spawning = map.Spawning = value;
    }

    void IEndlessTrack.SpawnRestOfPass() => map.SpawnMapUntil(float.PositiveInfinity, Run.Loop);

    bool IEndlessTrack.TryAppendPass(int loop, out ItemBase? first)
    {
        first = null;
        if (map.LastPiece is not { } last)
        {
            return false;
        }

        map.ClearCorrections();
        setUp.NewPass();
        var drop = -last.EndPosition.Y;
        measures.StartAt(last.EndPosition);
        first = map.SkipLeadIn(loop) ?? CheckAndCreateMap(loop);

        var climb = 0;
        if (first is Ground ground)
        {
            climb = Maths.FloorToInt(drop / TrackPorts.StandHeight);
            ground.UpdateHeight(climb, dropAll: true);
        }

        // The piece before the last is raised to the top of her stack, so that every pass starts without heels.
        var stackHeight = TrackPorts.Player!.TotalStandsHeight;
        last.UpdateEnd(startPosition.WithY(-MathF.Min(stackHeight, drop)));
        if (stackHeight > drop && last.previous is { } toll)
        {
            toll.UpdateY(stackHeight - drop + last.EndPosition.Y);
            (toll as Ground)?.UpdateHeight(Math.Max(0, TrackPorts.Player!.StackCount - climb), dropAll: false);
        }

        items.StartPass();
        Repeat(maxItems, () => CheckAndCreateItem(fromStart: true, loop));
        return true;
    }

    void IEndlessTrack.BeginPass()
    {
        Run.NextLoop();
        Run.OnStartAudio();
    }
}
