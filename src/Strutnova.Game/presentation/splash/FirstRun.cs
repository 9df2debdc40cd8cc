using System.Runtime.CompilerServices;
using Strutnova.Game.Content;
using Strutnova.Game.Presentation.Scenery;
using Strutnova.Game.Run;

namespace Strutnova.Game.Presentation;

/// <summary>
/// What the first run's scene models that is pure data, for workers to make while the logo plays: building the scene made it all
/// on the main thread after the logo's animation, and the first screen waited for it.
/// </summary>
internal static class FirstRun
{
    // The pieces, the ending sets and the runner's extras that the run's pools are filled with. Each of these models meshes,
    // pictures or clips in its static initialiser and touches no state of a launch, so that running it early changes nothing.
    private static readonly Type[] Modelled =
    [
        typeof(TrackMeshes), typeof(StandMeshes), typeof(Glows), typeof(EmojiCloud), typeof(DolphinTemplates), typeof(Crowd),
        typeof(BonusStairs), typeof(AirshipSet), typeof(YachtSet),
    ];

    /// <summary>The figures, the places and the pieces: for a worker, as soon as the logo moves.</summary>
    public static void ModelAhead()
    {
        Log.Guard(() => Figures.ModelAhead(Partners.Waiting));
        Log.Guard(ShippedThemes.ModelAhead);
        foreach (var type in Modelled)
        {
            Log.Guard(() => RuntimeHelpers.RunClassConstructor(type.TypeHandle));
        }
    }

    /// <summary>The scenery of the place that the run is set in, once the boot has chosen its song.</summary>
    public static void ModelPlace(int themeId)
    {
        Log.Guard(ShippedThemes.ModelAhead);
        Log.Guard(() => Landscape.ModelAhead(themeId));
    }
}
