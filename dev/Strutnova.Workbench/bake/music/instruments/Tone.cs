namespace Strutnova.Workbench.Music;

/// <summary>A note as an instrument plays it, timed in seconds.</summary>
internal readonly record struct Tone(double Start, double Seconds, int Key, float Velocity = 1);
