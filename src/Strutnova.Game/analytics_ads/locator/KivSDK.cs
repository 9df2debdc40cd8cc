using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>Creates the services that the shipped list names, and finds them by the interfaces they implement.</summary>
public sealed class KivSDK : Behaviour
{
    private const string ListResource = "kit/kivsdk-services";

    private static readonly PerLaunch<KivSDK?> survivor = new();

    private readonly List<IKivSDKService> services = [];

    public static KivSDK? Instance => survivor.Value;

    /// <summary>Where the locator asks whether the leaderboard is on, as it starts its services.</summary>
    public IMenuOptionsSource Menus { get; set; } = MenuOptionsSource.Defaults;

    /// <summary>Null until the locator has started, and for an interface that no service implements.</summary>
    public static T? GetService<T>()
        where T : class => Instance?.GetRequiredService<T>();

    public T? GetRequiredService<T>()
        where T : class => GetRequiredService(typeof(T)) as T;

    public IKivSDKService? GetRequiredService(Type type) => services.Find(type.IsInstanceOfType);

    protected override void OnCreate()
    {
        if (Instance != null)
        {
            Owner.Destroy();
            return;
        }

        survivor.Value = this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnFirstFrame()
    {
        Log.Info("Start KivSDK");
        foreach (var entry in JsonHelper.FromJsonToArray<Service>(Resources.LoadText(ListResource) ?? "[]") ?? [])
        {
            if (entry.isEnable && ServiceTemplates.Find(entry.name)?.Instantiate(Transform).Get<IKivSDKService>() is { } service)
            {
                services.Add(service);
            }
        }

        if (Menus.Menu.HasLeaderboard)
        {
            services.Add(new DevicePassport());
        }
    }
}
