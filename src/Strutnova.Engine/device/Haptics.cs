/*
 * Keeps a switch, on to begin with, and a counter: Pulse adds one while the switch is on and
 * otherwise does nothing.
 */
namespace Strutnova.Engine;

/// <summary>Vibration. A desktop has no motor, so pulses are only counted.</summary>
public static class Haptics
{
    private static readonly PerLaunch<bool> enabled = new(() => true);
    private static readonly PerLaunch<int> pulseCount = new();

    public enum Strength
    {
        Light,
        Medium,
        Heavy,
    }

    /// <summary>
    /// Returned by reference, so callers assign to it directly.
    /// </summary>
    public static ref bool Enabled => ref enabled.Value;

    public static int PulseCount => pulseCount.Value;

    public static void Pulse(Strength strength = Strength.Light)
    {
        if (Enabled)
        {
            pulseCount.Value++;
        }
    }
}
