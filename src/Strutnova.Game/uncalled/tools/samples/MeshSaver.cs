namespace Strutnova.Game.Tools.Samples;

/// <summary>Marks an object whose mesh is worth keeping. It does nothing while the game runs.</summary>
public sealed class MeshSaver : Behaviour;
