namespace Strutnova.Game.Tools;

/// <summary>Marks the viewer of a <see cref="Cinematic2Manager"/>, for which <see cref="CinematicUIBase"/> does all the work.</summary>
public sealed class Cinematic2UI : Behaviour;
