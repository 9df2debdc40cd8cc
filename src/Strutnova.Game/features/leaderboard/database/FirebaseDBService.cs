/*
 * Carries reads and writes to the realtime database and reports each outcome through callbacks,
 * posted to the main thread by ThenOnMainThread. DatabaseService creates it, calls Init, and only
 * then subscribes ExecuteUpdateCommand to the queue that releases the collected writes. Reads
 * don't go through the queue.
 */
using Strutnova.Game.Foundation;
using Strutnova.Services;

namespace Strutnova.Game.Features;

/// <summary>Turns the database SDK's tasks into callbacks on the main thread.</summary>
public sealed class FirebaseDBService
{
    private const string LogTag = "[DatabaseService] ";

    /// <summary>
    /// Null until Init has run, so Init must come before the first read or write.
    /// </summary>
    private IRealtimeDatabase database = null!;

    public void Init() => database = OutsideServices.Current.Database;

    public void ExecuteUpdateCommand(UpdateDBCommand command)
    {
        // Both kinds end in SetValueAsync, so they share its logging and callbacks; a kind without
        // a case here would be dropped with neither callback run.
        switch (command.valueType)
        {
            case UpdateDBCommand.ValueType.Value:
                SetValueAsync(command.path, command.value, command.onSuccess, command.onError);
                break;
            case UpdateDBCommand.ValueType.RawJson:
                SetRawJsonAsync(command.path, command.value, command.onSuccess, command.onError);
                break;
        }
    }

    public void SetValueAsync(string path, object? value, Action? onSuccess, Action? onError) =>
        database.SetValueAsync(path, value).ThenOnMainThread(write =>
        {
            // False for a cancelled task as well as a faulted one, so either way onError runs.
            if (write.IsCompletedSuccessfully)
            {
                Log.Info($"{LogTag}set value data path: {path} \nvalue: {value}");
                onSuccess?.Invoke();
            }
            else
            {
                Log.Error($"{LogTag}cant set value data path: {path} \nvalue: {value}");
                onError?.Invoke();
            }
        });

    /// <summary>The JSON is stored as the text that it is.</summary>
    public void SetRawJsonAsync(string path, object? value, Action? onSuccess, Action? onError) =>
        SetValueAsync(path, value, onSuccess, onError);

    public void GetValueAsync(string path, Action<object?> onSuccess, Action? onError) =>
        database.GetValueAsync(path).ThenOnMainThread(read =>
        {
            // Result is read only after this check, since it would throw for a failed task.
            if (read.IsCompletedSuccessfully)
            {
                onSuccess(read.Result);
            }
            else
            {
                Log.Error($"{LogTag}cant get Data from Database at path: {path}");
                onError?.Invoke();
            }
        });
}
