using Strutnova.Game.Content;

namespace Strutnova.Tests;

public sealed class TrackHeelsTests
{
    [Fact]
    public void NewHeelsSwapOnlyThePlayersGroundPickUpsAndTheSameHeelsAgainSwapNothing()
    {
        using var app = new TestApp();
        var placer = new Placer();
        var heels = placer.Heels;
        var (ground, air, rival) = (placer.Heel(Constants.Tags.PLAYER), placer.Heel(Constants.Tags.PLAYER), placer.Heel(Constants.Tags.NPC));
        (ground.Lane, ground.CanCollect, ground.Transform.Position) = (3, true, new Vector3(0, 0, 40));
        air.SetAirItemLane(2);

        heels.ChangeCurrentHeels("pair");
        heels.ChangeCurrentHeels("pair");

        var fresh = Assert.Single(placer.Taken);
        Assert.Equal((3, new Vector3(0, 0, 40)), (fresh.Lane, fresh.Transform.Position));
        Assert.False(ground.isActive);
        Assert.Equal([air, rival, fresh], heels.All);
    }

    /// <summary>Lists what it hands out and forgets what goes back, as the spawner does.</summary>
    private sealed class Placer : IHeelPlacer
    {
        public Placer() => Heels = new TrackHeels(this);

        public TrackHeels Heels { get; }

        public List<Collectable> Taken { get; } = [];

        public string PlayerHeelsId => "pair";

        public string RivalHeelsId => "rival";

        public Collectable Heel(string taker)
        {
            var heel = new SceneObject("heel").Add<Diamond>();
            heel.HitChecker.AddHitableObject(taker);
            heel.Init(new LevelBuilder.ObjectInfo(0, 0, 0, Constants.ObjectDefine.HEEL), null, Vector3.Zero, 0);
            ((IHeelPlacer)this).Watch(heel);
            Heels.Track(heel);
            return heel;
        }

        ItemBase? IHeelPlacer.Take(string code)
        {
            var heel = new SceneObject("fresh").Add<Diamond>();
            heel.HitChecker.AddHitableObject(Constants.Tags.PLAYER);
            Heels.Track(heel);
            Taken.Add(heel);
            return heel;
        }

        void IHeelPlacer.Watch(ItemBase item) => item.NotifyOnDestroy(Heels.Forget);

        void IHeelPlacer.KeepRivalOutOf(string? heelsId)
        {
        }
    }
}
