/*
 * Holds the shipped recordings, level files and tables against the scores they come from.
 * Recordings are measured for loudness, peaks, length and the timing of their notes, where
 * NearestOnset searches the sound around each time that TimesOfObjects or a cue names. Levels and
 * tables are baked anew in memory and compared byte by byte with the assets, once for the shipped
 * setlist and once with a song added. The last test boots a game and follows the table rows to
 * covers, songs and levels.
 */
using NWaves.Transforms;
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Workbench.Music;
using static Strutnova.Game.Content.Constants.Theme;
using static Strutnova.Game.Foundation.ConfigName;

namespace Strutnova.Tests;

public sealed class BundledSongTests
{
    private const int Rate = AudioMixer.SampleRate;

    private static readonly string Assets = Path.Combine(AppContext.BaseDirectory, "assets");

    public static TheoryData<string> Files => [.. Setlist.Shipped.Recordings.Select(music => music.File)];

    [Theory]
    [MemberData(nameof(Files))]
    public void ASongIsLevelUnclippedAndOnItsLevelsNotes(string file)
    {
        var clip = AudioClip.FromFile(Path.Combine(Assets, "songs", file))!;
        var tape = new Tape(clip.Seconds);
        clip.GetSamples().CopyTo(tape.Samples);
        Assert.Equal(Mixdown.SongLoudness, Loudness.Overall(tape), tolerance: 0.5f);
        // Both stereo channels of each frame must stay below 0.99 of full scale.
        Assert.True(tape.Frames.All(frame => Vector2.LessThanAll(Vector2.Abs(frame), new Vector2(0.99f))));

        var score = Setlist.Shipped.Recordings.First(music => music.File == file).Score;
        Assert.Equal(new Arrangement(score).Seconds, clip.Length, tolerance: 0.03);

        // One recording can serve several charts, so the objects of all of them are checked, along
        // with the score's own cues.
        var times = Setlist.Shipped.Charts.Where(chart => chart.Music.File == file).SelectMany(TimesOfObjects)
            .Concat(score.Cues.Select(cue => cue.Seconds));
        // An onset may be 15 ms off. The search reaches 50 ms to either side, so a miss can be
        // reported with its distance.
        var misses = times.Distinct().Select(time => (time, Off: NearestOnset(tape, time) - time))
            .Where(note => Math.Abs(note.Off) > 0.015);
        // Comparing with an empty text makes a failure list each miss as the time in seconds and
        // the offset in milliseconds; 12.50:-20 means that the sound comes 20 ms early.
        Assert.Equal("", string.Join(' ', misses.Select(miss => $"{miss.time:0.00}:{miss.Off * 1000:0}")));
    }

    /// <summary>
    /// Bakes in memory and names the files whose bytes differ from the assets, so a change to a
    /// score or to the baker needs the assets baked again. A file that is missing from the assets
    /// throws instead of being listed.
    /// </summary>
    [Fact]
    public void TheCommittedLevelsAndTablesAreWhatTheScoresGive() =>
        Assert.Empty(LevelBaker.Files(Setlist.Shipped).Where(file => !File.ReadAllBytes(Path.Combine(Assets, file.Path)).SequenceEqual(file.Bytes))
            .Select(file => file.Path));

    // A song is added at the end of the setlist, as the README says. Only the catalogue, which lists every song, may change with it.
    [Fact]
    public void AddingASongChangesNoOtherSongsFiles()
    {
        var shipped = LevelBaker.Files(Setlist.Shipped).ToDictionary(file => file.Path, file => file.Bytes);
        // Borrows an existing score under a new title; the file name expected below follows from
        // that title.
        var extra = new Stage(MirrorballMango.Score with { Title = "An Extra Song" }, NEON_THEME, UnlockType.DIAMOND, 650);
        var oneMore = Setlist.Shipped.With(extra);
        var baked = LevelBaker.Files(oneMore).ToDictionary(file => file.Path, file => file.Bytes);

        Assert.Equal(["an_extra_song.nu"], baked.Keys.Except(shipped.Keys).Select(Path.GetFileName));
        // Looks up each shipped path among the new files, so a path that disappeared would throw
        // here.
        var changed = shipped.Where(file => !baked[file.Key].SequenceEqual(file.Value)).Select(file => Path.GetFileName(file.Key));
        Assert.Equal(["songdata.txt"], changed);
    }

    [Fact]
    public void EveryTableRowLeadsToItsFiles()
    {
        using var game = TestGame.Boot();
        // The order matters below: the counts follow it, songs[0] is the catalogue and songs[1]
        // the tutorial table, whose songs must be in the catalogue under the same name and author.
        int[] tables = [CONFIG_SongData, CONFIG_TutorialSongData, CONFIG_SuggestionSongData, CONFIG_BattleRacing];
        var songs = tables.Select(table => ConfigManager.Instance.GetConfig<SongDataCollection>(table)!.records).ToList();
        Assert.Equal([Setlist.Shipped.Stages.Length, 13, 9, 6], songs.Select(rows => rows.Count));
        Assert.All(songs[0], song => Assert.NotNull(Sprite.Load("SingerCover/" + song.urlAvatar)));
        Assert.All(songs[1], song => Assert.Contains(songs[0], full => (full.songName, full.author) == (song.songName, song.author)));

        var challenges = TinyReader.Load<SongData>(Resources.LoadText("configs/" + ConfigTables.ChallengeFile)!, '\t')!;
        // Covers of songs are sprite names, checked above, but a challenge's urlAvatar is an
        // address, so it is requested along with the music and levels. ToList sends each request
        // once; a lazy query would send them anew whenever it is enumerated.
        var requests = songs.SelectMany(rows => rows).Concat(challenges)
            .SelectMany(song => new[] { song.mp3, song.content, song.mp3Full, song.contentFull })
            .Concat(challenges.Select(challenge => challenge.urlAvatar))
            .Where(address => !string.IsNullOrEmpty(address)).Distinct().Select(address => WebRequest.Get(address).Send()).ToList();
        game.RunUntil(() => requests.All(request => request.IsDone));
        Assert.Empty(requests.Where(request => !request.Succeeded).Select(request => request.Url));
    }

    /// <summary>Plain ground is not heard, and neither is the pick-up at the very end, which the layout drops.</summary>
    private static IEnumerable<double> TimesOfObjects(Chart chart) =>
        LevelFile.Parse(File.ReadAllBytes(Path.Combine(Assets, "songs", chart.File)), Path.GetExtension(chart.File)).notes
            .SkipLast(1).Where(note => !note.IsPlatform).Select(note => (double)note.timeAppear);

    /// <summary>The moment within 50 ms at which the spectrum grows the most.</summary>
    private static double NearestOnset(Tape tape, double time)
    {
        const int Size = 512;
        var transform = new RealFft(Size);
        // Tries 51 moments, 2 ms apart, from 50 ms before to 50 ms after. For each it compares the
        // 512 samples starting 128 before the moment with the 512 just before those, and adds up
        // only the growth of each frequency, so a fading note does not hide a new one.
        return Enumerable.Range(-25, 51).Select(step => time + step * 0.002).MaxBy(moment =>
            Spectrum(moment, -Size / 4).Zip(Spectrum(moment, -5 * Size / 4), (now, before) => Math.Max(0, now - before)).Sum());

        IEnumerable<float> Spectrum(double moment, int offset)
        {
            // The earliest window starts 640 samples before the moment, so a time must lie more
            // than 50 ms and those samples into the tape; a negative start would throw.
            var start = (int)(moment * Rate) + offset;
            var magnitudes = new float[Size / 2 + 1];
            // Adds the two channels and fades the window in and out with half a sine, so its cut
            // edges do not show up as frequencies.
            var window = tape.Frames[start..(start + Size)].Select((frame, i) => (frame.X + frame.Y) * MathF.Sin(MathF.PI * i / Size));
            transform.MagnitudeSpectrum([.. window], magnitudes);
            return magnitudes;
        }
    }
}
