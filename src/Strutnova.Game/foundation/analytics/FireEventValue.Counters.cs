using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Strutnova.Game.Foundation;

// Counters that number repeated events within a launch. A reader sends the value and then raises it.
public static partial class FireEventValue
{
    private static readonly PerLaunch<Dictionary<string, int>> counters = new(() => []);

    public static ref int SongStartUserCount => ref Counter();

    public static ref int SongImpressionCount => ref Counter();

    public static ref int SongClickCount => ref Counter();

    public static ref int UnclockSongCount => ref Counter();

    public static ref int MeStartCount => ref Counter();

    public static ref int FullAdsCount => ref Counter();

    public static ref int VideoAdsCount => ref Counter();

    public static ref int MissionOpenCount => ref Counter();

    public static ref int MissionRewardCount => ref Counter();

    public static ref int SettingShowCount => ref Counter();

    public static ref int SettingClickCount => ref Counter();

    public static ref int CatwalkClickCount => ref Counter();

    public static ref int CatwalkRewardShowCount => ref Counter();

    public static ref int LeaderBoardClickCount => ref Counter();

    public static ref int accumulated_count => ref Counter(start: 0);

    public static ref int sagamapClickCount => ref Counter();

    public static ref int themeUnlockShowCount => ref Counter();

    public static ref int bannerAdsClickCount => ref Counter();

    public static ref int bannerAdsShowCount => ref Counter();

    public static ref int bannerAdsNotReadyCount => ref Counter();

    public static ref int bannerAdsReadyCount => ref Counter();

    public static ref int bannerAdsRequestCount => ref Counter();

    public static ref int bannerAdsRequestFailedCount => ref Counter();

    public static ref int bannerAdsRequestSuccessCount => ref Counter();

    private static ref int Counter(int start = 1, [CallerMemberName] string name = "")
    {
        counters.Value.TryAdd(name, start);
        return ref CollectionsMarshal.GetValueRefOrNullRef(counters.Value, name);
    }
}
