using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;

namespace Strutnova.Game.Features;

/// <summary>The way to the realtime database. Writes are collected, and flushed every five minutes and when the game is paused.</summary>
public sealed class DatabaseService : SingletonMono<DatabaseService>
{
    private const float FlushInterval = 300;

    private UpdateDBCommandQueue commandQueue = null!;
    private FirebaseDBService? database;
    private float nextTimeUpdate;

    /// <summary>Raised before every flush: the last moment to queue a write for it.</summary>
    public event Action? OnUpdate;

    /// <summary>Raised first when the game is paused, which it may never return from.</summary>
    public event Action? OnQuitGameUpdate;

    public void EnqueueUpdateCommand(UpdateDBCommand command) => commandQueue.Enqueue(command);

    /// <summary>Fails while the cloud SDK has not been checked.</summary>
    public void GetValueAsync(string path, Action<object?> onSuccess, Action? onError)
    {
        if (database is null)
        {
            onError?.Invoke();
            return;
        }

        database.GetValueAsync(path, onSuccess, onError);
    }

    public void UpdateDataBase()
    {
        OnUpdate?.Invoke();
        ExecuteAllUpdateQueue();
    }

    public void ExecuteAllUpdateQueue() => commandQueue.ExecuteAll();

    protected override void OnCreate()
    {
        base.OnCreate();
        commandQueue = Owner.GetOrAdd<UpdateDBCommandQueue>();
    }

    protected override void OnFirstFrame()
    {
        OutsideServices.Current.WhenCloudChecked(_ =>
        {
            database = new FirebaseDBService();
            database.Init();
            SubscribeUntilDestroyed<UpdateDBCommandQueue, Action<UpdateDBCommand>>(commandQueue, database.ExecuteUpdateCommand,
                static (queue, execute) => queue.OnExecuteCommandEvent += execute, static (queue, execute) => queue.OnExecuteCommandEvent -= execute);
        });
        nextTimeUpdate = Clock.Time + FlushInterval;
    }

    protected override void OnFrame()
    {
        if (Clock.Time >= nextTimeUpdate)
        {
            UpdateDataBase();
            nextTimeUpdate = Clock.Time + FlushInterval;
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            OnQuitGameUpdate?.Invoke();
            UpdateDataBase();
        }
    }
}
