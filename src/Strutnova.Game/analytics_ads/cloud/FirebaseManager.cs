using System.Text.Json;
using Strutnova.Game.Framework;
using Strutnova.Kit;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>The game's side of the cloud SDK: the end of the remote fetch, its result as a record, and who the player is.</summary>
public sealed class FirebaseManager : SingletonMono<FirebaseManager>
{
    /// <summary>The fetch has ended, whatever its outcome.</summary>
    public bool IsRemoteConfigFetchComplete { get; private set; }

    public void Init() => StartRoutine(StartWithKit());

    public void SetUserId(string userId)
    {
        if (KivGDK.isReady)
        {
            Log.Info($"SetUserId::userId:: {userId}");
            Sdks.Analytics.SetUserId(userId);
        }
    }

    public void SetUserProperty(string key, string value)
    {
        if (KivGDK.isReady)
        {
            Log.Info($"SetUserProperty::key:: {key} ::value: {value}");
            Sdks.Analytics.SetUserProperty(key, value);
        }
    }

    /// <summary>What the document names replaces the record's defaults whole. An unreadable document leaves all of them.</summary>
    public T ParseConfig<T>()
        where T : new()
    {
        try
        {
            return DocumentJson.Read<T>(KivGDK.RemoteConfig.GetConfigAsJsonString()) ?? new T();
        }
        catch (JsonException error)
        {
            Log.Warning($"ParseConfig: error: {error.Message}");
            return new T();
        }
    }

    private IEnumerator StartWithKit()
    {
        KivGDK.RemoteConfig.SetFetchCompleteCallback(OnFetchCompleted);
        yield return Wait.Until(() => KivGDK.isReady);
        KivSDK.GetService<IKivPassport>()?.Init();
    }

    private void OnFetchCompleted(RemoteConfigSource source) => IsRemoteConfigFetchComplete = true;
}
