/*
 * Plays a remote config service whose answer is whatever delegate a test puts in Fetch.
 */
using Strutnova.Kit;

namespace Strutnova.Tests;

public sealed class FakeRemoteConfig : RemoteConfigAdapter
{
    /// <summary>
    /// Reports failure unless replaced. A delegate may also throw, or keep the callback and answer
    /// late or never.
    /// </summary>
    public Action<Action<bool, Dictionary<string, string>?>> Fetch { get; set; } = answer => answer(false, null);

    public override ConfigStatus configStatus => ConfigStatus.Ok;

    public override void Init(Action<bool> onComplete) => onComplete(true);

    public override string GetServiceKey() => "";

    public override void FetchConfig(bool isFirstTime, Action<bool, Dictionary<string, string>?> onComplete) => Fetch(onComplete);
}
