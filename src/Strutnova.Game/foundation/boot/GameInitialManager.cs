/*
 * Reads the build settings on the first frame, starts the cloud service at once and leaves the ads
 * to a routine that waits for the ad system. Unreadable JSON does not stop the cloud start; it
 * makes the routine end before the ads. The hub's boot waits on isInitial, which says that the
 * settings step and the cloud start are over, not that ads are running.
 */
using System.Text.Json;
using Strutnova.Game.Framework;

namespace Strutnova.Game.Foundation;

/// <summary>Reads the build settings and starts the cloud and ad services.</summary>
public sealed class GameInitialManager : SingletonMono<GameInitialManager>
{
    public string? settingJson;
    public SceneObject? gmCommand;

    private InitialSettingData? initSettingData;
    private bool errorConfig;

    public bool isInitial { get; private set; }

    public InitialSettingData? InitSettingData => initSettingData;

    /// <summary>
    /// Without settings this is true, so the routine's message about a bad settings file still
    /// reaches the log.
    /// </summary>
    public bool IsCanShowLog => initSettingData?.enable_log_analytics ?? true;

    public void ShowGM(bool isShow) => gmCommand?.SetActive(isShow);

    protected override void OnFirstFrame()
    {
        ReadSettings();
        ServiceBoot.Current.StartCloud();
        StartRoutine(StartAdService());
        ShowGM(false);
        isInitial = true;
    }

    private void ReadSettings()
    {
        try
        {
            initSettingData = RecordJson.Read<InitialSettingData>(settingJson);
        }
        catch (JsonException error)
        {
            Log.Error("Kiv GameInitialManager Exception:" + error.Message);
        }

        // Covers both a read that threw, where the field keeps its null, and one that returned
        // null.
        errorConfig = initSettingData == null;
    }

    private IEnumerator StartAdService()
    {
        yield return Wait.Seconds(0.1f);
        yield return Wait.Until(() => ServiceBoot.Current.IsAdSystemReady);
        if (errorConfig)
        {
            WriteLog("Kiv Cannot Initial any Service dueto Error setting Json, "
                + "please drag BuildGame/BuildSetting.json to GameInitialManager->settingJson");
            yield break;
        }

        WriteLog("GameInitialManager:InitialService");
        ServiceBoot.Current.SetPrivacyMetaData();
        ServiceBoot.Current.StartAds();
        WriteLog("Finish Initilal all third party services");
    }

    private void WriteLog(string text)
    {
        if (IsCanShowLog)
        {
            Log.Warning("GameInitialManager->" + text);
        }
    }
}
