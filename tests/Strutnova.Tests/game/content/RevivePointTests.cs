using Strutnova.Game.Content;

namespace Strutnova.Tests;

public sealed class RevivePointTests
{
    private const float Speed = 20;

    [Fact]
    public void ContinuingFromAnObstacleStartsARunUpBeforeItAndClearsOnlyWhatCameBefore()
    {
        using var app = new TestApp();
        var track = new Track();
        var (passed, hazard, ahead) = (track.Item(time: 1, z: 20), track.Item(time: 3, z: 60), track.Item(time: 5, z: 100));
        track.Pieces.Add(track.Item(time: 0, z: 0));
        var point = new RevivePoint(track, new SceneObject("ground").Add<ReviveGround>());

        point.ContinueFrom(hazard);

        const float runUp = Constants.Configs.REVIVE_TIME_OFFSET;
        Assert.Equal(3 - runUp, point.Time, tolerance: 1e-4f);
        Assert.Equal(60 - (runUp * Speed), point.Position.Z, tolerance: 1e-3f);
        Assert.Equal((false, false, true), (passed.isActive, hazard.isActive, ahead.isActive));
    }

    private sealed class Track : IReviveTrack
    {
        public float MusicTime => 0;

        public Vector3 RunnerPosition => Vector3.Zero;

        public List<ItemBase> Items { get; } = [];

        public List<ItemBase> Pieces { get; } = [];

        public LevelBuilder Layout { get; } = new();

        public int Loop => 0;

        public int NextPieceIndex => 0;

        public int PiecesAhead => 0;

        public Diamond Item(float time, float z)
        {
            var item = new SceneObject("item").Add<Diamond>();
            item.Init(new LevelBuilder.ObjectInfo(0, time, 0, Constants.ObjectDefine.DIAMOND), null, new Vector3(0, 0, z), 0);
            Items.Add(item);
            return item;
        }

        public float SpeedAt(float time) => Speed;

        public float TrackZ(float time) => time * Speed;

        public float TrackY(int height) => height;

        public void SpawnPiece(int loop)
        {
        }

        public void SpawnPiecesUntil(float time)
        {
        }
    }
}
