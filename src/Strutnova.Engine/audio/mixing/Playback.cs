namespace Strutnova.Engine;

/// <summary>How a channel's voices are to sound in one block.</summary>
/// <param name="SinceStep">Seconds from the latest step to the block's start.</param>
/// <param name="Rate">How fast the position moves.</param>
/// <param name="Pitch">How fast the samples are read.</param>
/// <param name="Gain">The channel's loudness.</param>
internal readonly record struct Playback(double SinceStep, float Rate, float Pitch, float Gain);
