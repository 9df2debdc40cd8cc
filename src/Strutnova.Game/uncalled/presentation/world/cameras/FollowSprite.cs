namespace Strutnova.Game.Presentation;

/// <summary>Marks a picture that stands for another. It has no behaviour.</summary>
public sealed class FollowSprite : Component;
