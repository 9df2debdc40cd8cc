namespace Strutnova.Game.Content;

public sealed partial class ObjectGenerator
{
    private const int PiecesQueuedForNextPass = 2;

    private bool isTriggerEndless;
    private int spawnNextLoopMapCount;
    private bool hasStarted;

    /// <summary>The piece at time 0 of the pass that has been appended but not begun.</summary>
    private ItemBase? firstPieceOfPass;

    private void OnEndlessFinishTrigger()
    {
        if (isTriggerEndless)
        {
            return;
        }

        // Timed spawning would go by the old pass's music, so it rests until the new one starts.
        isTriggerEndless = true;
        hasStarted = shouldSpawnItem = shouldSpawnMap = false;
        SpawnMapUntil(float.PositiveInfinity, Run.Loop);
        CreateNextLoop(1, Run.Loop + 1);
        spawnNextLoopMapCount = PiecesQueuedForNextPass;
    }

    private void CreateNextLoop(int num, int loop)
    {
        if (lastMapItem is not { } last)
        {
            return;
        }

        ClearCorrections();
        spinTableIndex = -1;
        var drop = -last.EndPosition.Y;
        startPoint.Position = startPosition = last.EndPosition.WithY(0);
        firstPieceOfPass = SkipLeadIn(loop) ?? CheckAndCreateMap(loop);
        Repeat(num - 1, () => CheckAndCreateMap(loop));

        var climb = 0;
        if (firstPieceOfPass is Ground first)
        {
            climb = Maths.FloorToInt(drop / StandsHolder.STAND_HEIGHT);
            first.UpdateHeight(climb, dropAll: true);
        }

        // The piece before the last is raised to the top of her stack, so that every pass starts without heels.
        var stackHeight = Player.Instance.TotalStandsHeight;
        last.UpdateEnd(startPosition.WithY(-MathF.Min(stackHeight, drop)));
        if (stackHeight > drop && last.previous is { } toll)
        {
            toll.UpdateY(stackHeight - drop + last.EndPosition.Y);
            (toll as Ground)?.UpdateHeight(Math.Max(0, Player.Instance.standsHolder.GetChildCount(force: true) - climb), dropAll: false);
        }

        currentItemIndex = 0;
        Repeat(maxItems, () => CheckAndCreateItem(fromStart: true, loop));
    }

    private void OnLoopChanged() => isTriggerEndless = false;

    private void OnStartTrigger(MapItemBase item, string otherTag)
    {
        if (isEndless && item == firstPieceOfPass && otherTag == Constants.Tags.PLAYER)
        {
            StartNewLoop();
        }
    }

    private void StartNewLoop()
    {
        if (hasStarted)
        {
            return;
        }

        hasStarted = shouldSpawnItem = shouldSpawnMap = true;
        spawnNextLoopMapCount = 0;
        Run.NextLoop();
        Run.OnStartAudio();
    }
}
