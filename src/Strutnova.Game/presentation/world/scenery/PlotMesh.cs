using Strutnova.Game.Foundation;

namespace Strutnova.Game.Presentation.Scenery;

/// <summary>One draw of a finished plot, shown from a graphics setting upwards.</summary>
internal sealed record PlotMesh(Mesh Mesh, Material Look, GraphicSlide.STATE From);
