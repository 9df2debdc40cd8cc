namespace Strutnova.Engine;

/// <summary>Sources routed to a group share its pitch shift, which changes how high they sound and not how fast they play.</summary>
/// <param name="pitchParameter">The name under which the group exposes its pitch shift.</param>
public sealed class AudioGroup(string pitchParameter)
{
    private const float LowestShift = 0.25f;
    private const float HighestShift = 4;

    /// <summary>A factor on the frequency: 1 / pitch makes a sped-up source sound as high as before.</summary>
    public float PitchShift { get; private set; } = 1;

    /// <summary>False when the group exposes no such parameter.</summary>
    public bool SetFloat(string parameter, float value)
    {
        if (parameter != pitchParameter || float.IsNaN(value))
        {
            return false;
        }

        PitchShift = Math.Clamp(value, LowestShift, HighestShift);
        return true;
    }
}
