namespace Strutnova.Game.AnalyticsAds;

/// <summary>The object templates that the services ask for by name.</summary>
internal static class ServiceTemplates
{
    public static Template? Find(string name) => name switch
    {
        nameof(IronSourceAdSystem) => IronSourceAdSystem.Template,
        AdsService.DEFAULT_LOADING_PATH => AdLoadingPanel.Template,
        _ => null,
    };
}
