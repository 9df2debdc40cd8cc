using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Workbench;

/// <summary>A song as the game plays it: its sound, at the mixer's rate, and the song times of its heels.</summary>
internal sealed record SongSheet(string Id, float[] Sound, List<double> Heels)
{
    /// <summary>Builds each song's run in a game of the bench's own, and reads what it was built from.</summary>
    public static Dictionary<string, SongSheet> Read(IEnumerable<string> ids)
    {
        using var game = TestGame.Start(RealTime.Setup);
        RealTime.RunUntil(game, () => game.RunState == GameState.READY);
        UserDataService.Instance.SetLevel(2);
        Dictionary<string, SongSheet> sheets = [];
        foreach (var id in ids.Distinct())
        {
            RealTime.Open(game, SongDataCollection.Loaded.GetSongDataByID(id)!);
            var manager = GameManager.Instance;
            var heels = manager.LevelNote.notes
                .Where(note => note.objectDefine.Contains(Constants.ObjectDefine.HEEL, StringComparison.Ordinal)
                    || note.objectDefine.Contains(Constants.ObjectDefine.AIR_HEEL, StringComparison.Ordinal))
                .Select(note => (double)note.timeAppear).Order().ToList();
            sheets[id] = new SongSheet(id, Mono(manager.mp3), heels);
        }

        return sheets;
    }

    /// <summary>The channels' mean, read at the mixer's rate.</summary>
    public static float[] Mono(AudioClip clip)
    {
        var samples = clip.GetSamples();
        var frames = samples.Length / clip.Channels;
        var step = (double)clip.SampleRate / AudioMixer.SampleRate;
        var mono = new float[(int)(frames / step)];
        for (var i = 0; i < mono.Length; i++)
        {
            var at = (int)(i * step);
            var (next, part) = (Math.Min(at + 1, frames - 1), (float)((i * step) - at));
            for (var channel = 0; channel < clip.Channels; channel++)
            {
                var (a, b) = (samples[(at * clip.Channels) + channel], samples[(next * clip.Channels) + channel]);
                mono[i] += (a + ((b - a) * part)) / clip.Channels;
            }
        }

        return mono;
    }
}
