/*
 * Hands messages to the handlers listed under their id, either inside the sender's own call or
 * from a first-in, first-out queue that OnFrame drains. Both routes end in Dispatch, which reads
 * the lists that Subscribe and Unsubscribe edit. A high-priority message therefore overtakes those
 * still queued.
 */
namespace Strutnova.Game.Framework;

/// <summary>Publish and subscribe by message id. Posted messages are dispatched in later frames, within a time budget.</summary>
public sealed class MessageBus : SingletonMono<MessageBus>
{
    private const float MAX_FRAME_TIME = 1f / 60;

    private readonly Dictionary<int, List<Action<Message>?>> listeners = [];
    private readonly Queue<Message> normalMSGs = new();
    private double lastBreakTime;

    public static void Annouce(Message message) => Instance.SendMessage(message, immidiately: false);

    public static void AnnouceHighPriorityMessage(Message message) => Instance.SendMessage(message, immidiately: true);

    /// <summary>A handler that subscribes twice is called twice.</summary>
    public static void Subscribe(int type, Action<Message> handler)
    {
        // TryAdd leaves an existing list alone, so the next line always finds one to add to.
        Instance.listeners.TryAdd(type, []);
        Instance.listeners[type].Add(handler);
    }

    public static void Unsubscribe(int type, Action<Message> handler)
    {
        // With no bus or an unknown id there is nothing to do. Remove takes out one entry, so a
        // handler subscribed twice needs two calls.
        if (Exists && Instance.listeners.TryGetValue(type, out var handlers))
        {
            handlers.Remove(handler);
        }
    }

    public void SendMessage(Message message, bool immidiately)
    {
        if (immidiately)
        {
            Dispatch(message);
        }
        else
        {
            normalMSGs.Enqueue(message);
        }
    }

    protected override void OnFrame()
    {
        if (normalMSGs.Count == 0)
        {
            return;
        }

        lastBreakTime = Clock.WallSeconds;
        // The clock is read only between messages, so each frame with a queue dispatches at least
        // one. If that one takes 20 ms, over the budget of about 16.7 ms, the rest wait.
        do
        {
            Dispatch(normalMSGs.Dequeue());
        }
        while (normalMSGs.Count > 0 && Clock.WallSeconds - lastBreakTime < MAX_FRAME_TIME);
    }

    private void Dispatch(Message message)
    {
        if (!listeners.TryGetValue(message.messageType, out var handlers))
        {
            return;
        }

        // By index, because handlers subscribe and unsubscribe while they are being called.
        for (var i = 0; i < handlers.Count; i++)
        {
            // Caught per handler, so that one that throws does not keep the message from those
            // after it.
            try
            {
                handlers[i]?.Invoke(message);
            }
            catch (Exception exception)
            {
                Log.Error($"Error:{exception}");
            }
        }
    }
}
