using System.Text;
using Strutnova.Game.Framework;

namespace Strutnova.Game.Foundation;

/// <summary>Holds the game's tables. Each starts as shipped; the boot replaces the downloadable ones from the cache or the host.</summary>
public sealed partial class ConfigManager : SingletonMono<ConfigManager>
{
    /// <summary>The folder of the cached tables in the data folder, and of the fallbacks among the resources.</summary>
    public const string EMBED_PATH_CONFIG = "configs";

    private const float RequestSeconds = 3;
    private const float EntrySeconds = 5;
    private const float DebugSeconds = 120;

    public bool isUsingCloud = true;

    /// <summary>Ignores cached copies.</summary>
    public bool isForceDownload;
    public List<ConfigData> listCofData = [];

    public bool isInitial { get; private set; }

    /// <summary>The table at a <see cref="ConfigName"/> position; null when it is of another kind.</summary>
    public T? GetConfig<T>(int id)
        where T : ConfigBase => listCofData.ElementAtOrDefault(id)?.config as T;

    /// <summary>Where the tables ask for the switches that choose their addresses and their waiting, at each question.</summary>
    public IMenuOptionsSource Menus { get; set; } = MenuOptionsSource.Defaults;

    public bool UseDebugMode() => Menus.Menu.DebugSongList;

    public IEnumerator InitConfig()
    {
        yield return Wait.EndOfFrame;
        for (var i = 0; isUsingCloud && i < listCofData.Count; i++)
        {
            var isUsedAsShipped =
                i is ConfigName.CONFIG_BattleRacing or ConfigName.CONFIG_SuggestionSongData or ConfigName.CONFIG_TutorialSongData;
            if (!isUsedAsShipped && listCofData[i].cloudUrl.Length > 0)
            {
                yield return LoadEntry(i);
            }
        }

        isInitial = true;
    }

    /// <summary>
    /// A table's bytes from the cache, or else from the network, which fills the cache; null when neither has them. A table therefore
    /// changes on a device only when its file name does.
    /// </summary>
    /// <param name="url">The table's address.</param>
    /// <param name="isForceDownload">Goes to the network even when there is a cached copy.</param>
    /// <param name="isTable">Tells the table from rubbish, which is neither returned nor cached.</param>
    public async Task<byte[]?> LoadConfigAsync(string url, bool isForceDownload, Predicate<string>? isTable = null)
    {
        var cachePath = LocalPathOf(url);
        var isCached = !isForceDownload && FileUtilities.IsFileExist(cachePath, isAbsolutePath: false);
        var address = isCached ? WebRequest.FileUrl(FileUtilities.GetWritablePath(cachePath)) : url;
        var request = await WebRequest.Get(address, UseDebugMode() ? DebugSeconds : RequestSeconds, DownloadLimits.Table).SendAsync();
        if (!request.Succeeded || isTable?.Invoke(request.Text) == false)
        {
            Log.Warning($"[ConfigManager] {address}: {request.Error ?? "this is not the table"}");
            return isCached ? await LoadConfigAsync(url, isForceDownload: true, isTable) : null;
        }

        if (!isCached)
        {
            DownloadCache.TrySave(cachePath, request.Data);
        }
        else if (TinyReader.EndsInMidRow(request.Text, '\t'))
        {
            // A cached table is kept for good, and half a row is a song that can never be loaded.
            Log.Warning($"[ConfigManager] {address} looks cut short");
            return await LoadConfigAsync(url, isForceDownload: true, isTable) ?? request.Data;
        }

        return request.Data;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var entry in listCofData.Where(entry => entry.textAsset != null))
        {
            entry.config.LoadDataFromText(entry.textAsset!);
        }
    }

    private static string LocalPathOf(string url) => $"{EMBED_PATH_CONFIG}/{ExtensionsFunction.FileNameNormalize(url)}";

    private static void ReportTime(int index, string moment)
    {
        var step = $"task {index}: {moment} Time";
        var time = GlobalServices.Instance.LoadingTime;
        Log.Info($"[loadingTime] {step} {time}");
        LoadingTimeTracker.Instance.LogTracker(step, LoadingTimeTracker.BootSongId, time, isSuccess: true);
    }

    private IEnumerator LoadEntry(int index)
    {
        var abName = "";
        var url = listCofData[index].debugModeUrl;
        isForceDownload |= UseDebugMode();
        if (!UseDebugMode())
        {
            url = ChooseUrl(index, ref abName);
        }

        var download = LoadConfigAsync(url, isForceDownload, listCofData[index].config.CanLoad)
            .SetTimeOut(UseDebugMode() ? DebugSeconds : EntrySeconds);
        yield return download;

        ReportTime(index, "start");
        GuardedStep.Run("parse_songdata", () =>
        {
            if (download.IsCanceled)
            {
                FireEventManager.loading_start_stuck("songlist_timeout", "song list was timeout 5s");
            }

            HandOver(index, download.GetAwaiter().GetResult() ?? EmbeddedBytes(index, url, abName));
        });
        ReportTime(index, "end");
    }

    private byte[] EmbeddedBytes(int index, string url, string abName)
    {
        if (Resources.LoadBytes(LocalPathOf(url)) is { } sameName)
        {
            return sameName;
        }

        CheckAndLogSongDownloadFailed(abName);
        var entry = listCofData[index];
        return Resources.LoadBytes(LocalPathOf(entry.cloudUrl)) ?? Encoding.UTF8.GetBytes(entry.textAsset ?? "");
    }

    private void HandOver(int index, byte[] bytes)
    {
        var entry = listCofData[index];
        if (entry.config is LocalizationAsset localization)
        {
            localization.LoadDataFromBytes(bytes);
        }
        else if (index != ConfigName.CONFIG_CatwalkChallenge || Menus.Menu.CatwalkChallenge)
        {
            // A table that we know nothing about goes into a new asset, so that a failed read leaves the old one whole.
            var isKnown = index is ConfigName.CONFIG_SongData or ConfigName.CONFIG_CatwalkChallenge;
            var table = isKnown ? entry.config : (ConfigBase)Activator.CreateInstance(entry.config.GetType())!;
            table.LoadDataFromText(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'));
            entry.config = table;
        }
    }
}
