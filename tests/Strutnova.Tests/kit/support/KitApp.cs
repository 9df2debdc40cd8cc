using Strutnova.Kit;
using Strutnova.Services;

namespace Strutnova.Tests;

/// <summary>The kit alone, with adapters that do what a test tells them.</summary>
public sealed class KitApp : TestApp
{
    /// <param name="prepare">Runs in every launch, before the adapters register. One that it sets to null stays out.</param>
    public KitApp(Action<KitApp.Asset>? prepare = null, bool autoInit = true)
        : base(options => options with { HttpHandler = new LocalWebHandler(options), BeforeFirstScene = () => Launch(prepare, autoInit) })
    {
    }

    public Asset Config => (Asset)KivGDK.Config;

    /// <summary>What the first analytics adapter has received in this launch.</summary>
    public List<(string Name, Dictionary<string, object> Parameters)> Sent => Config.FirebaseAnalytics!.Events;

    /// <summary>Runs until the kit is ready and has delivered its own events.</summary>
    public KitApp Ready()
    {
        RunUntil(() => KivGDK.isReady, withinSeconds: 30);
        Step(2);
        return this;
    }

    public KitApp Again(bool killed = false, Action? whileClosed = null)
    {
        Relaunch(killed: killed, whileClosed: whileClosed);
        return Ready();
    }

    public List<Dictionary<string, object>> SentAs(string name)
    {
        Step();
        return [.. Sent.Where(sent => sent.Name == name).Select(sent => sent.Parameters)];
    }

    public string KitFile(string name) => Path.Combine(DataFolder, "KivGDK", name);

    private static void Launch(Action<Asset>? prepare, bool autoInit)
    {
        var asset = new Asset();
        KivGDK.UseConfig(() => asset);
        prepare?.Invoke(asset);
        foreach (var id in new[] { AdapterID.FirebaseAnalytics, AdapterID.AppsFlyer, AdapterID.FirebaseRemoteConfig, AdapterID.IronSource })
        {
            Adapter2.Register(id, "1.0");
        }

        new SceneObject("Kit").Add(new KivGDK { autoInit = autoInit });
    }

    public sealed class Asset : ConfigAsset
    {
        public FakeAnalytics? FirebaseAnalytics = new();
        public FakeAnalytics? AppsFlyer = new();
        public FakeRemoteConfig? FirebaseRemoteConfig = new();
        public FakeAdNetwork? IronSource = new();
    }
}
