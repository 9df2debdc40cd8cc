namespace Strutnova.Engine;

/// <summary>A scene: a function that makes its root objects. No callback runs until it has returned.</summary>
public sealed record SceneDefinition(string Name, Action Build);
