using System.Runtime.CompilerServices;
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation.Scenery;

namespace Strutnova.Game.Presentation;

/// <summary>The five places that songs are set in.</summary>
public static class ShippedThemes
{
    public static List<ThemeData> All() =>
    [
        Complete(BeachTheme.Describe()),
        Complete(NeonTheme.Describe()),
        Complete(DesertTheme.Describe()),
        Complete(MountainTheme.Describe()),
        Complete(BuildingTheme.Describe()),
    ];

    /// <summary>
    /// Models the places' shared scenery, which each place makes when it is first described: for a worker while the logo plays,
    /// since the first run's scene describes all five. It is pure data, and a place that the main thread needs meanwhile it
    /// waits for.
    /// </summary>
    public static void ModelAhead()
    {
        foreach (var place in Places)
        {
            RuntimeHelpers.RunClassConstructor(place.TypeHandle);
        }
    }

    /// <summary>The places' own types, whose static initialisers model their shared scenery.</summary>
    internal static IReadOnlyList<Type> Places { get; } =
        [typeof(BeachTheme), typeof(NeonTheme), typeof(DesertTheme), typeof(MountainTheme), typeof(BuildingTheme)];

    /// <summary>The same places as catalogue records, known by their text ids.</summary>
    public static ThemeCollectionAsset Catalogue(IEnumerable<ThemeData> themes) => new()
    {
        themes =
        [
            .. themes.Select(theme => new ThemeInfo(theme.ThemePrefab, theme.SkyboxPrefab, theme.BackgroundPrefab, theme.SkyboxMat)
            {
                id = Landscape.IdOf(theme.ID),
                ambientColor = theme.ambientColor,
                fogColor = theme.fogColor,
                startFog = theme.startFog,
                endFog = theme.endFog,
                haloStrength = theme.haloStrength,
                poolNames = theme.poolNames,
            }),
        ],
    };

    private static ThemeData Complete(ThemeData theme)
    {
        var style = TrackStyle.For(theme.ID);
        (theme.GroundRenderPrefab, theme.ObstacleBoxRenderPrefab) = (style.Ground, style.Box);
        theme.endFog = Landscape.FogEnd;
        theme.poolNames = [.. TrackPools.Common, EndingTemplates.NameOf(theme.endingType)];
        return theme;
    }
}
