namespace Strutnova.Game.Presentation;

/// <summary>One of the characters who can wait at the finish.</summary>
public sealed record EndGameNPCInfo(string ID, Template? Prefab);
