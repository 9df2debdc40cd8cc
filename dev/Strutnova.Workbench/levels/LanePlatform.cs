namespace Strutnova.Workbench;

/// <summary>A platform standing in one lane until a later moment.</summary>
internal sealed record LanePlatform(int Lane, int Height, bool Solid, LevelMoment End);
