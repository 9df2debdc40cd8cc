/*
 * Keeps the counters in one dictionary, held by PerLaunch, and shows each as a property. Both
 * accessors go through Counter, which finds the entry by the property's name and returns a
 * reference to it, so get reads and set writes the same number. SongClickCount++ therefore yields
 * 1 the first time and stores 2.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Strutnova.Game.Foundation;

// Counters that number repeated events within a launch. A reader sends the value and then raises it.
public static partial class FireEventValue
{
    private static readonly PerLaunch<Dictionary<string, int>> counters = new(() => []);

    public static int SongStartUserCount { get => Counter(); set => Counter() = value; }

    public static int SongImpressionCount { get => Counter(); set => Counter() = value; }

    public static int SongClickCount { get => Counter(); set => Counter() = value; }

    public static int UnclockSongCount { get => Counter(); set => Counter() = value; }

    public static int MeStartCount { get => Counter(); set => Counter() = value; }

    public static int FullAdsCount { get => Counter(); set => Counter() = value; }

    public static int VideoAdsCount { get => Counter(); set => Counter() = value; }

    public static int MissionOpenCount { get => Counter(); set => Counter() = value; }

    public static int MissionRewardCount { get => Counter(); set => Counter() = value; }

    public static int SettingShowCount { get => Counter(); set => Counter() = value; }

    public static int SettingClickCount { get => Counter(); set => Counter() = value; }

    public static int CatwalkClickCount { get => Counter(); set => Counter() = value; }

    public static int CatwalkRewardShowCount { get => Counter(); set => Counter() = value; }

    public static int LeaderBoardClickCount { get => Counter(); set => Counter() = value; }

    /// <summary>
    /// Its first reading is 0, where the other counters give 1. Both accessors pass the same start
    /// because whichever runs first creates the entry.
    /// </summary>
    public static int accumulated_count { get => Counter(start: 0); set => Counter(start: 0) = value; }

    public static int sagamapClickCount { get => Counter(); set => Counter() = value; }

    public static int themeUnlockShowCount { get => Counter(); set => Counter() = value; }

    public static int bannerAdsClickCount { get => Counter(); set => Counter() = value; }

    public static int bannerAdsShowCount { get => Counter(); set => Counter() = value; }

    public static int bannerAdsNotReadyCount { get => Counter(); set => Counter() = value; }

    public static int bannerAdsReadyCount { get => Counter(); set => Counter() = value; }

    public static int bannerAdsRequestCount { get => Counter(); set => Counter() = value; }

    public static int bannerAdsRequestFailedCount { get => Counter(); set => Counter() = value; }

    public static int bannerAdsRequestSuccessCount { get => Counter(); set => Counter() = value; }

    /// <summary>
    /// The compiler fills in name with the calling property, so a property has to call this
    /// directly. A shared helper in between would merge the counters under the helper's name.
    /// </summary>
    private static ref int Counter(int start = 1, [CallerMemberName] string name = "")
    {
        // Changes nothing when the key exists. It has to run first, because the lookup that
        // follows returns a null reference for a missing key.
        counters.Value.TryAdd(name, start);
        // The reference is for immediate use: adding another key may move the dictionary's
        // storage.
        return ref CollectionsMarshal.GetValueRefOrNullRef(counters.Value, name);
    }
}
