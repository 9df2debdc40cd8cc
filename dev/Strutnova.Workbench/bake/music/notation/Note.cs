namespace Strutnova.Workbench.Music;

/// <summary>A note of a score. Start and length are in beats, the key is a MIDI number, the velocity runs from 0 to 1.</summary>
internal readonly record struct Note(double Beat, double Beats, int Key, float Velocity = 1)
{
    public double End => Beat + Beats;
}
