using Strutnova.Game.Foundation;

namespace Strutnova.Game.Presentation;

/// <summary>Extras that are shown on devices of at least this quality.</summary>
public sealed record QualityGroup(ProfileRange quality, List<SceneObject> targets);
