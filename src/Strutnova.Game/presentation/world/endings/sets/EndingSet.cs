namespace Strutnova.Game.Presentation;

/// <summary>What stands at the top of the bonus stairs.</summary>
/// <param name="Furnish">Builds it, with its deck at height 0 and its entrance at z = 0.</param>
/// <param name="Course">The speed at which it carries the winner away.</param>
/// <param name="WideShot">Where the camera ends: bearing, height and distance.</param>
/// <param name="WideFocus">The height that it then looks at.</param>
internal sealed record EndingSet(Action<SceneObject, Crowd> Furnish, Vector3 Course, Vector3 WideShot, float WideFocus);
