namespace Strutnova.Game.Foundation;

/// <summary>How far a play got: percent, points and whole seconds.</summary>
public readonly record struct SongOutcome(int Progress, int Score, int Playtime);
