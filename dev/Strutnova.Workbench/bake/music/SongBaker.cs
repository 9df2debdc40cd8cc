using System.Diagnostics;
using Strutnova.Game.Content;

namespace Strutnova.Workbench.Music;

/// <summary>Records the songs. Names pick files by their beginning.</summary>
internal sealed class SongBaker : IBaker
{
    public string Group => "songs";

    public void Bake(string assetFolder, IReadOnlyList<string> names)
    {
        var folder = Directory.CreateDirectory(Path.Combine(assetFolder, ContentLoader.EMBED_PATH)).FullName;
        var chosen = Setlist.Shipped.Recordings.Where(music => names.Count == 0 || names.Any(music.Name.StartsWith))
            .Select(music => (music.File, Song: new Arrangement(music.Score))).ToList();

        // A recording takes as long as its music lasts, so that is what the time left is counted in.
        var workers = Math.Max(1, Environment.ProcessorCount / 2);
        var progress = new BakeProgress(chosen.Count, chosen.Sum(music => music.Song.Seconds), workers);
        Parallel.ForEach(chosen, new ParallelOptions { MaxDegreeOfParallelism = workers }, music =>
        {
            var started = Stopwatch.GetTimestamp();
            var tape = Mixdown.Record(music.Song);
            File.WriteAllBytes(Path.Combine(folder, music.File), OggWriter.Encode(tape));
            var loudness = Loudness.Overall(tape);
            var count = progress.Done("recordings", tape.Seconds, Stopwatch.GetElapsedTime(started));
            Console.WriteLine($"  {count}: {music.File}, {tape.Seconds:0.0} s, loudness {loudness:0.0} dB");
        });
    }
}
