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
    // Side by side, though not on every core: the precompiler and the boot beneath the logo need theirs.
    private static readonly ParallelOptions Workers = new() { MaxDegreeOfParallelism = 4 };

    // The pieces, the ending sets and the runner's extras that the run's pools are filled with. Each of these models meshes,
    // pictures or clips in its static initialiser and touches no state of a launch, so that running it early changes nothing.
    private static readonly Type[] Pieces =
    [
        typeof(TrackMeshes), typeof(StandMeshes), typeof(Glows), typeof(EmojiCloud), typeof(DolphinTemplates), typeof(Crowd),
        typeof(BonusStairs), typeof(AirshipSet), typeof(YachtSet),
    ];

    /// <summary>
    /// The figures' animation and the waiting partners, the five places and the pieces, each on its own: for workers, as soon as
    /// the logo moves. What the main thread needs of them meanwhile it waits for, rather than making it twice.
    /// </summary>
    public static void ModelAhead()
    {
        Action[] work =
        [
            () => _ = FigureControllers.Runner,
            () => _ = FigureControllers.Actor,
            .. Wardrobe.Everyone.Where(design => Partners.Waiting.Contains(design.Id)).Select(design => (Action)design.Model),
            .. ShippedThemes.Places.Concat(Pieces).Select(type => (Action)(() => RuntimeHelpers.RunClassConstructor(type.TypeHandle))),
        ];
        Parallel.ForEach(work, Workers, item => Log.Guard(item));
    }

    /// <summary>The scenery of the place that the run is set in, once the boot has chosen its song.</summary>
    public static void ModelPlace(int themeId)
    {
        Log.Guard(ShippedThemes.ModelAhead);
        Log.Guard(() => Landscape.ModelAhead(themeId));
    }
}
