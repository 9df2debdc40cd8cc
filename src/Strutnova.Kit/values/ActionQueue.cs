namespace Strutnova.Kit;

/// <summary>Runs asynchronous steps one after another. Each step is handed the continuation to call when it is done.</summary>
public sealed class ActionQueue(Action? onComplete = null)
{
    private readonly Queue<Action<Action>> queue = new();

    public bool isProcessing { get; private set; }

    public void EnqueueAction(params Action<Action>?[] steps)
    {
        if (isProcessing)
        {
            Logging.LogWarning("queue is processing!");
            return;
        }

        foreach (var step in steps.OfType<Action<Action>>())
        {
            queue.Enqueue(step);
        }
    }

    public void StartQueue()
    {
        if (isProcessing)
        {
            return;
        }

        if (!queue.TryDequeue(out var step))
        {
            onComplete?.Invoke();
            return;
        }

        isProcessing = true;
        step(() =>
        {
            isProcessing = false;
            StartQueue();
        });
    }
}
