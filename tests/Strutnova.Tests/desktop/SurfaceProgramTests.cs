using Strutnova.Desktop;
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;

namespace Strutnova.Tests;

public class SurfaceProgramTests
{
    private const float SecondsPlayed = 25;
    private const int StepsBetweenPictures = 15;

    // A mix that is not linked at the start is linked the first time it is drawn, in the middle of a song, and what the driver
    // makes for it then stays in memory among that level's meshes.
    [Fact]
    public void EveryMixThatTheLevelsDrawIsLinkedAtTheStart()
    {
        using var game = TestGame.Boot();
        game.WaitFor("Start");
        var device = new NotingDevice();
        RenderWorld.Current.Device = device;
        var songs = SongDataCollection.Loaded.LevelSongs;
        var steps = 0;
        foreach (var setting in Enum.GetValues<GraphicSlide.STATE>())
        {
            game.SetGraphics(setting);
            foreach (var (song, level) in songs.Take(5).Select((song, index) => (song, index + 1)))
            {
                UserDataService.Instance.SetLevel(level);
                game.Open(song);
                game.Play(until: () =>
                {
                    if (++steps % StepsBetweenPictures == 0)
                    {
                        RenderWorld.Current.RenderCameras();
                    }

                    return GameManager.Instance.PlayTime > SecondsPlayed;
                });
            }
        }

        Assert.Empty(device.Seen.Except(SurfacePass.Known));
        Assert.True(device.Seen.Count > SurfacePass.Known.Length / 2, string.Join(", ", device.Seen));
    }

    private sealed class NotingDevice : IDrawDevice
    {
        public HashSet<SurfaceFeatures> Seen { get; } = [];

        public void Draw(Camera camera, DrawList list) => Note(list);

        public void Prepare(Camera camera, DrawList list) => Note(list);

        private void Note(DrawList list)
        {
            for (var i = 0; i < list.Count; i++)
            {
                Seen.Add(SurfacePass.FeaturesOf(list[i]));
            }
        }
    }
}
