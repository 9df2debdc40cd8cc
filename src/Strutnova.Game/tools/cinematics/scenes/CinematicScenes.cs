/*
 * Pairs the name of each cinematic scene with the method that builds it, without running any of
 * them here.
 */
namespace Strutnova.Game.Tools;

/// <summary>The four scenes of the cinematic viewer.</summary>
public static class CinematicScenes
{
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new("Cinematic", YachtCinematic.Build),
        new("Cinematic1", RivalsCinematic.Build),
        new("Cinematic2", ShowCinematics.BuildDanceOff),
        new("Cinematic3", ShowCinematics.BuildFinale),
    ];
}
