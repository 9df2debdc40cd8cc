namespace Strutnova.Game.AnalyticsAds;

/// <summary>Calls into native code that only the other mobile platform needs.</summary>
public static class QuillanNativeBinding
{
    public static void PlaySoundInSilentMode()
    {
    }

    public static void FixUnityAudioSound()
    {
    }

    public static bool CheckPushPermision() => true;
}
