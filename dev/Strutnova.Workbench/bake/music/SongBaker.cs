using Strutnova.Game.Content;

namespace Strutnova.Workbench.Music;

/// <summary>Records the songs. Names pick files by their beginning.</summary>
internal sealed class SongBaker : IBaker
{
    public string Group => "songs";

    public void Bake(string assetFolder, IReadOnlyList<string> names)
    {
        var folder = Directory.CreateDirectory(Path.Combine(assetFolder, ContentLoader.EMBED_PATH)).FullName;
        var chosen = Setlist.Recordings.Where(music => names.Count == 0 || names.Any(music.Name.StartsWith));
        Parallel.ForEach(chosen, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, music =>
        {
            var tape = Mixdown.Record(new Arrangement(music.Score));
            File.WriteAllBytes(Path.Combine(folder, music.File), OggWriter.Encode(tape));
            Console.WriteLine($"  {music.File}: {tape.Seconds:0.0} s, loudness {Loudness.Overall(tape):0.0} dB");
        });
    }
}
