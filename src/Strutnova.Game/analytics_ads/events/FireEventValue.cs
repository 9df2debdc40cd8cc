namespace Strutnova.Game.AnalyticsAds;

/// <summary>Reads the values of event parameters from the game's state, and turns its codes into the texts that reports know.</summary>
public static partial class FireEventValue
{
    public const string mainmenu = "main_menu";
    public const string after_result = "after_result";

    private const string Others = "[others]";

    private static readonly PerLaunch<string> bannerPlacement = new(() => "songlist");

    public static ref string currentBannerAdsPlacement => ref bannerPlacement.Value;

    public static string CurrentSongId() => ""; // TODO(#12)

    public static string CurrentSongName() => ""; // TODO(#12)

    public static string GetUnlockTypeString() => ""; // TODO(#12)

    public static string GetPlaceSongString() => ""; // TODO(#12)

    public static string GetUnlockTypeString(int unlockType) => ""; // TODO(#12)

    public static string GetPlaceSongString(PlaceSongType placeSong) => Others; // TODO(#12)

    public static string IsOnlienString() => Device.IsOnline ? "online" : "offline";
}
