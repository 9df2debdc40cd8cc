namespace Strutnova.Kit;

/// <summary>A routine on the kit's scene object whose failure goes to a handler, or to the kit's log.</summary>
public sealed class GDKRoutine(IEnumerator userRoutine)
{
    private Action<Exception>? exceptionHandler;
    private Routine? safeRoutine;

    public RoutineStatus status { get; private set; }

    public bool isAlive => !status.HasFlag(RoutineStatus.Stopped);

    public GDKRoutine SetOnExceptionHandler(Action<Exception>? handler)
    {
        exceptionHandler = handler;
        return this;
    }

    public void StartRoutine()
    {
        if (isAlive)
        {
            status |= RoutineStatus.Started;
            safeRoutine = KivGDK.Run(Guard());
        }
    }

    public void StopRoutine()
    {
        status |= RoutineStatus.Stopped;
        safeRoutine?.Stop();
    }

    private IEnumerator Guard()
    {
        while (Advance())
        {
            yield return userRoutine.Current;
        }
    }

    private bool Advance()
    {
        try
        {
            return userRoutine.MoveNext();
        }
        catch (Exception error)
        {
            status |= RoutineStatus.Stopped;
            if (exceptionHandler != null)
            {
                exceptionHandler(error);
            }
            else
            {
                Logging.LogError($"Exception caught in coroutine: {error}");
            }

            return false;
        }
    }
}
