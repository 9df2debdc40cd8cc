namespace Strutnova.Workbench;

/// <summary>
/// Finds, in a recording of whole runs, where each song was playing and where each pick-up sound began, and answers by how
/// many milliseconds each pick-up came after its heel's note in the song's own time.
/// </summary>
internal static class SyncAnalysis
{
    private const int Rate = AudioMixer.SampleRate;

    // The music is found by its loudness in steps of 10 ms, then to the sample by its wave.
    private const int Hop = Rate / 100;
    private const int DropoutFrames = Rate / 200;
    private const int ShortestStretchHops = 500;
    private const int ShortestPieceHops = 100;
    private const int NearHops = 150;
    private const int ExcerptHops = 1000;
    private const double LeastLikeness = 0.7;
    private const int FineFrames = Rate;

    // A pick-up sound is known by its first 20 ms.
    private const int TemplateFrames = Rate / 50;
    private const float Loud = 0.005f;
    private const int SearchFrames = Rate / 200;
    private const int OnsetHop = Rate / 1000;
    private const int OnsetHops = 10;
    private const float OnsetRise = 4;
    private const double LeastMatch = 0.8;
    private const double PairSeconds = 0.1;

    /// <summary>The pick-ups' offsets, and the dropouts heard while a song was playing.</summary>
    public static (List<double> Offsets, int Dropouts) PickUpOffsets(float[] recording, List<string> songs, Dictionary<string, SongSheet> sheets, float[] pickUp)
    {
        var mix = Mono(recording);
        var loudness = Loudness(mix);
        var template = pickUp[..Math.Min(TemplateFrames, pickUp.Length)];
        List<double> offsets = [];
        var (song, near) = (0, (int?)null);
        var (playing, playingFrom, playingUntil, dropouts) = (-1, 0, 0, 0);
        foreach (var (first, end) in Stretches(mix))
        {
            // A dropout, when the machine is too busy to feed the sound server, moves the song by no more than its own length.
            var placed = near is { } last ? Place(mix, loudness, first, end, sheets[songs[song]].Sound, last) : null;
            for (var tried = song; placed is null && tried < songs.Count && end - first >= ShortestStretchHops; tried++)
            {
                (song, placed) = (tried, Place(mix, loudness, first, end, sheets[songs[tried]].Sound, near: null));
            }

            near = placed ?? near;
            if (placed is { } offset)
            {
                if (song != playing)
                {
                    dropouts += Silences(mix, playingFrom, playingUntil);
                    (playing, playingFrom) = (song, first * Hop);
                }

                playingUntil = end * Hop;
                var sheet = sheets[songs[song]];
                offsets.AddRange(Pair(PickUps(mix, first * Hop, end * Hop, sheet.Sound, offset, template), offset, sheet.Heels));
            }
        }

        return (offsets, dropouts + Silences(mix, playingFrom, playingUntil));
    }

    /// <summary>
    /// The runs of nothing at all inside a song's stretch of the recording: there the sound server had nothing to play, as music
    /// and its reverb are never exactly still for so long.
    /// </summary>
    private static int Silences(float[] mix, int first, int end)
    {
        var (count, quiet) = (0, 0);
        for (var frame = first; frame < end; frame++)
        {
            quiet = mix[frame] == 0 ? quiet + 1 : 0;
            count += quiet == DropoutFrames ? 1 : 0;
        }

        return count;
    }

    private static float[] Mono(float[] stereo)
    {
        var mono = new float[stereo.Length / 2];
        for (var i = 0; i < mono.Length; i++)
        {
            mono[i] = (stereo[2 * i] + stereo[(2 * i) + 1]) / 2;
        }

        return mono;
    }

    private static float[] Loudness(float[] sound)
    {
        var hops = new float[sound.Length / Hop];
        for (var hop = 0; hop < hops.Length; hop++)
        {
            double sum = 0;
            for (var i = hop * Hop; i < (hop + 1) * Hop; i++)
            {
                sum += sound[i] * sound[i];
            }

            hops[hop] = (float)Math.Sqrt(sum / Hop);
        }

        return hops;
    }

    /// <summary>
    /// The stretches of sound between silences, in hops: the songs, the pieces of a song between its pauses, and the pieces between
    /// dropouts, where the server had nothing to play. A dropout is a few milliseconds of nothing at all.
    /// </summary>
    private static IEnumerable<(int First, int End)> Stretches(float[] mix)
    {
        var (first, quiet) = (-1, 0);
        for (var frame = 0; frame <= mix.Length; frame++)
        {
            var isSilent = frame == mix.Length || mix[frame] == 0;
            quiet = isSilent ? quiet + 1 : 0;
            if (!isSilent && first < 0)
            {
                first = frame;
            }
            else if (first >= 0 && (quiet >= DropoutFrames || frame == mix.Length))
            {
                var (from, end) = ((first / Hop) + 1, (frame - quiet + 1) / Hop);
                if (end - from >= ShortestPieceHops)
                {
                    yield return (from, end);
                }

                first = -1;
            }
        }
    }

    /// <summary>
    /// The recording's frame minus the song's frame that sounds in it, if the stretch is this song at all: anywhere in the song, or
    /// within a little of <paramref name="near"/>.
    /// </summary>
    private static int? Place(float[] mix, float[] loudness, int first, int end, float[] song, int? near)
    {
        var songLoudness = Loudness(song);
        var start = end - first >= ShortestStretchHops ? first + (ShortestStretchHops / 5) : first;
        var excerpt = loudness[start..Math.Min(end, start + ExcerptHops)];
        var mean = excerpt.Average();
        var centred = excerpt.Select(value => value - mean).ToArray();
        var norm = Math.Sqrt(centred.Sum(value => (double)value * value));
        var (lowest, highest) = near is { } last ? ((start - (last / Hop)) - NearHops, (start - (last / Hop)) + NearHops) : (0, songLoudness.Length);
        var (bestHop, best) = (0, double.MinValue);
        for (var hop = Math.Max(0, lowest); hop <= highest && hop + centred.Length <= songLoudness.Length; hop++)
        {
            double product = 0, sum = 0, squares = 0;
            for (var i = 0; i < centred.Length; i++)
            {
                var value = songLoudness[hop + i];
                (product, sum, squares) = (product + (centred[i] * value), sum + value, squares + (value * value));
            }

            var likeness = product / (norm * Math.Sqrt(Math.Max(1e-12, squares - (sum * sum / centred.Length))));
            (bestHop, best) = likeness > best ? (hop, likeness) : (bestHop, best);
        }

        if (best < LeastLikeness)
        {
            return null;
        }

        var coarse = (start - bestHop) * Hop;
        var from = start * Hop;
        var until = Math.Min(end * Hop, from + FineFrames);
        var (offset, strongest) = (coarse, double.MinValue);
        for (var lag = coarse - (2 * Hop); lag <= coarse + (2 * Hop); lag++)
        {
            double product = 0, energy = 1e-12;
            for (var i = from; i < until && i - lag < song.Length; i++)
            {
                var value = i - lag >= 0 ? song[i - lag] : 0;
                (product, energy) = (product + (mix[i] * value), energy + (value * value));
            }

            (offset, strongest) = product / Math.Sqrt(energy) > strongest ? (lag, product / Math.Sqrt(energy)) : (offset, strongest);
        }

        return offset;
    }

    /// <summary>The frames of the recording at which a pick-up sound begins: what is left once the music is taken away.</summary>
    private static List<int> PickUps(float[] mix, int first, int end, float[] song, int offset, float[] template)
    {
        double product = 0, energy = 1e-12;
        for (var i = first; i < end; i++)
        {
            var value = i - offset is var at && at >= 0 && at < song.Length ? song[at] : 0;
            (product, energy) = (product + (mix[i] * value), energy + (value * value));
        }

        var gain = (float)(product / energy);
        var rest = new float[end - first];
        for (var i = first; i < end; i++)
        {
            rest[i - first] = mix[i] - (i - offset is var at && at >= 0 && at < song.Length ? gain * song[at] : 0);
        }

        var lead = Array.FindIndex(template, value => Math.Abs(value) > 0.1f * template.Max(Math.Abs));
        var templateNorm = Math.Sqrt(template.Sum(value => (double)value * value));
        var loudness = new float[rest.Length / OnsetHop];
        for (var hop = 0; hop < loudness.Length; hop++)
        {
            loudness[hop] = (float)Math.Sqrt(rest.AsSpan(hop * OnsetHop, OnsetHop).ToArray().Average(value => value * value));
        }

        List<int> found = [];
        for (var hop = OnsetHops; hop < loudness.Length; hop++)
        {
            // An onset: loud, and much louder than what went just before.
            var before = loudness[(hop - OnsetHops)..hop].Average();
            var frame = hop * OnsetHop;
            if (loudness[hop] < Loud || loudness[hop] < OnsetRise * before || frame + template.Length + SearchFrames >= rest.Length)
            {
                continue;
            }

            var (at, match) = (0, double.MinValue);
            for (var start = Math.Max(0, frame - lead - SearchFrames); start <= frame - lead + SearchFrames; start++)
            {
                double sum = 0, squares = 1e-12;
                for (var k = 0; k < template.Length; k++)
                {
                    (sum, squares) = (sum + (rest[start + k] * template[k]), squares + (rest[start + k] * rest[start + k]));
                }

                var likeness = sum / (templateNorm * Math.Sqrt(squares));
                (at, match) = likeness > match ? (start, likeness) : (at, match);
            }

            if (match >= LeastMatch)
            {
                found.Add(first + at);
                hop = (at + template.Length) / OnsetHop;
            }
        }

        return found;
    }

    /// <summary>Each sound against the nearest heel of the song, once for each heel.</summary>
    private static IEnumerable<double> Pair(List<int> sounds, int offset, List<double> heels)
    {
        HashSet<double> paired = [];
        foreach (var frame in sounds)
        {
            var time = (double)(frame - offset) / Rate;
            var index = heels.BinarySearch(time);
            index = index < 0 ? ~index : index;
            var nearest = new[] { index - 1, index }.Where(i => i >= 0 && i < heels.Count).Select(i => heels[i])
                .OrderBy(heel => Math.Abs(heel - time)).FirstOrDefault(double.NaN);
            if (Math.Abs(nearest - time) < PairSeconds && paired.Add(nearest))
            {
                yield return (time - nearest) * 1000;
            }
        }
    }
}
