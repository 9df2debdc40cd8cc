namespace Strutnova.Game.Foundation;

public sealed partial class ConfigManager
{
    /// <summary>The tests that name a song catalogue, newest first.</summary>
    private static readonly string[] MusicalizationTests =
        [ABName.AB_MUSICALIZATION_4, ABName.AB_MUSICALIZATION_3, ABName.AB_MUSICALIZATION_2, ABName.AB_MUSICALIZATION];

    private static RemoteConfig Remote => GlobalServices.Instance.RemoteConfig;

    /// <summary>The catalogue's address: the remote one, overruled by each test that names its own.</summary>
    public string GetSongDataUrl(string cloudUrl, ref string currentABName)
    {
        var abName = currentABName;
        GuardedStep.Run("init_song_url", Choose, logPrefix: "songURL error: ");
        currentABName = abName;
        return cloudUrl;

        void Choose()
        {
            cloudUrl = ForThisVersion(Remote.songDataUrl, cloudUrl);
            var option = ABTestManagerBase.OptionOf(ABName.AB_SONG_DATA);
            if (option >= 0 && ABTestManagerBase.DataOf(ABName.AB_SONG_DATA) is { Length: > 0 } payload)
            {
                (cloudUrl, abName) = (payload, ABName.AB_SONG_DATA);
                Log.Info($"[AB_SONG_DATA] url: {payload}, option: {option}");
            }

            cloudUrl = ABRemakeController.GetABTestSongDataUrl(cloudUrl, out var levelFlowTest);
            cloudUrl = CheckMusicalization(cloudUrl, ref abName);
            abName = OrElse(levelFlowTest, abName);
        }
    }

    public string CheckMusicalization(string defaultUrl, ref string currentABName)
    {
        foreach (var test in MusicalizationTests)
        {
            if (ABTestManagerBase.DataOf(test) is { Length: > 0 } url)
            {
                currentABName = test;
                return url;
            }
        }

        return defaultUrl;
    }

    public string GetSongCatwalkChallengeUrl(string cloudUrl)
    {
        var url = ForThisVersion(Remote.catwalkChallengeUrl, cloudUrl);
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
            GuardedStep.Run("init_song_url", () => url = GetSongCatwalkChallengeUrl(url));
        }

        return url;
    }
}
