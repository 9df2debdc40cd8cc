namespace Strutnova.Game.AnalyticsAds;

/// <summary>Starts the social SDK and tells it that the game has been opened.</summary>
public static class FacebookManager
{
    public static void Init()
    {
        if (Sdks.Social.IsInitialized)
        {
            Activate();
        }
        else
        {
            Sdks.Social.Init(Activate);
        }
    }

    private static void Activate()
    {
        if (Sdks.Social.IsInitialized)
        {
            Sdks.Social.ActivateApp();
        }
        else
        {
            Log.Info("Failed to Initialize the Facebook SDK");
        }
    }
}
