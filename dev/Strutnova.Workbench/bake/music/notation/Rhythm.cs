namespace Strutnova.Workbench.Music;

/// <summary>Reads a pattern with one character for each semiquaver: "." rests, "-" holds, and spaces are only for the eye.</summary>
internal static class Rhythm
{
    public const double StepBeats = 0.25;

    /// <summary>The strokes of the pattern, repeated from one beat up to another.</summary>
    public static IEnumerable<(double Beat, double Beats, char Sign)> Repeat(string pattern, double from, double until)
    {
        var steps = pattern.Replace(" ", "");
        if (steps.Length % (Melody.BeatsPerBar / StepBeats) != 0)
        {
            throw new FormatException($"The pattern '{pattern}' does not fill whole bars.");
        }

        var count = steps.Length == 0 ? 0 : (int)Math.Round((until - from) / StepBeats);
        for (var step = 0; step < count; step++)
        {
            var sign = steps[step % steps.Length];
            if (sign is not ('.' or '-'))
            {
                var holds = Enumerable.Range(step + 1, count - step - 1).TakeWhile(next => steps[next % steps.Length] == '-').Count();
                yield return (from + step * StepBeats, (1 + holds) * StepBeats, sign);
            }
        }
    }
}
