/*
 * Chooses the address from which a table is downloaded. LoadEntry calls ChooseUrl when the debug
 * song list is off; the table's own address is the starting value, and remote settings and tests
 * may replace it. The name of the deciding test goes back by ref, so that EmbeddedBytes can report
 * a failed download under it.
 */
namespace Strutnova.Game.Foundation;

public sealed partial class ConfigManager
{
    private static RemoteConfig Remote => GlobalServices.Instance.RemoteConfig;

    /// <summary>The catalogue's address: the remote one, overruled by each test that names its own.</summary>
    public string GetSongDataUrl(string cloudUrl, ref string currentABName)
    {
        // A local function cannot capture a ref parameter, so Choose works on this copy, which is
        // written back afterwards.
        var abName = currentABName;
        GuardedStep.Run("init_song_url", Choose, logPrefix: "songURL error: ");
        currentABName = abName;
        return cloudUrl;

        void Choose()
        {
            // Later steps overwrite earlier ones, so the order is the precedence: musicalization
            // beats the level flow, which beats SongDataTestUrl, then the remote address for this
            // version, then the address passed in.
            cloudUrl = ForThisVersion(Remote.songDataUrl, cloudUrl);
            var menus = Menus.Menu;
            if (menus.SongDataTestUrl is { Length: > 0 } payload)
            {
                (cloudUrl, abName) = (payload, ABName.AB_SONG_DATA);
                Log.Info($"[AB_SONG_DATA] url: {payload}");
            }

            // The level flow's catalogue gives way to a song-making experiment's, but its name is the one reported.
            var levelFlowTest = menus.LevelFlowSongDataUrl.Length > 0 ? ABName.AB_REMAKE : "";
            cloudUrl = OrElse(menus.LevelFlowSongDataUrl, cloudUrl);
            cloudUrl = CheckMusicalization(cloudUrl, ref abName);
            abName = OrElse(levelFlowTest, abName);
        }
    }

    public string CheckMusicalization(string defaultUrl, ref string currentABName)
    {
        // Without an experiment both the address and the caller's test name stay as they were.
        if (Menus.Menu.MusicalizationSongData is not { } named)
        {
            return defaultUrl;
        }

        currentABName = named.Test;
        return named.Url;
    }

    public string GetSongCatwalkChallengeUrl(string cloudUrl)
    {
        var url = ForThisVersion(Remote.catwalkChallengeUrl, cloudUrl);
        // The feature's answer is built from the version's address and wins unless it is null or
        // empty.
        return OrElse(FeatureBoot.Current.CatwalkSongUrl(url), url);
    }

    public string GetSongBattleRacingUrl(string cloudUrl)
    {
        var url = ForThisVersion(Remote.battleRacingUrl, cloudUrl);
        return OrElse(FeatureBoot.Current.BattleSongUrl(url), url);
    }

    /// <summary>Tells analytics that a new player did not get the catalogue of their test.</summary>
    public void CheckAndLogSongDownloadFailed(string abName)
    {
        // An empty name means that no test chose the address, so there is nothing to report.
        if (!string.IsNullOrEmpty(abName) && ABTestManagerBase.instance.WasNewAtLaunch)
        {
            AnalyticService.Instance.LogEvent(abName + "_fail");
        }
    }

    private static string OrElse(string? preferred, string fallback) => string.IsNullOrEmpty(preferred) ? fallback : preferred;

    private static string ForThisVersion(StringConfigByVersion? urls, string fallback) =>
        OrElse(urls?.GetValueGreaterEqualTo(App.Current.Options.Version), fallback);

    private string ChooseUrl(int index, ref string abName)
    {
        var url = listCofData[index].cloudUrl;
        if (index == ConfigName.CONFIG_SongData)
        {
            return GetSongDataUrl(url, ref abName);
        }

        if (index == ConfigName.CONFIG_CatwalkChallenge)
        {
            // The assignment happens only once the call has returned, so an exception inside
            // leaves url at the table's own address.
            GuardedStep.Run("init_song_url", () => url = GetSongCatwalkChallengeUrl(url));
        }

        return url;
    }
}
