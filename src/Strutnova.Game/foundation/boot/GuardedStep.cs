namespace Strutnova.Game.Foundation;

/// <summary>Runs a piece of the boot so that its failure is reported under a key and the boot goes on.</summary>
internal static class GuardedStep
{
    public static void Run(string key, Action step, string? logPrefix = null)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            if (logPrefix != null)
            {
                Log.Error(logPrefix + error.Message);
            }

            FireEventManager.loading_start_stuck(key, error.Message);
        }
    }
}
