namespace Strutnova.Game.Features;

/// <summary>Holds the database's writes, and hands them on in small batches so that no frame has to send them all.</summary>
public sealed class UpdateDBCommandQueue : Behaviour
{
    private const int BatchSize = 10;

    private readonly Queue<UpdateDBCommand> commands = new();

    public event Action<UpdateDBCommand>? OnExecuteCommandEvent;

    public void Enqueue(UpdateDBCommand command) => commands.Enqueue(command);

    /// <summary>While there is nobody to execute them, the commands stay for a later drain.</summary>
    public void ExecuteAll()
    {
        if (commands.Count > 0 && OnExecuteCommandEvent is not null)
        {
            StartRoutine(Drain());
        }
    }

    private IEnumerator Drain()
    {
        for (var sent = 1; commands.TryDequeue(out var command); sent++)
        {
            OnExecuteCommandEvent?.Invoke(command);
            if (sent % BatchSize == 0)
            {
                yield return Wait.EndOfFrame;
            }
        }
    }
}
