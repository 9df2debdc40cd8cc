using Strutnova.Game.Content;
using Strutnova.Game.Run;
using Code = Strutnova.Game.Content.Constants.ObjectDefine;

namespace Strutnova.Tests;

/// <summary>What a pooled track object listens to, and who listens to it, lasts one turn out of its pool.</summary>
public sealed class PoolTurnTests
{
    private static ObjectGenerator Track => ObjectGenerator.Instance;

    [Fact]
    public void AnObjectsListenersHearItOnceAndNothingOfItAfterItsTurn()
    {
        using var game = TestGame.Launch(new LevelWriter().At(3).Diamond().EndAt(5));
        var diamond = Track.GetItem(Code.DIAMOND)!;
        var heard = 0;
        void Count(ItemBase item) => heard++;
        Action<ItemBase> listener = Count;
        diamond.NotifyOnDestroy(listener);
        diamond.NotifyOnDestroy(listener);
        diamond.DoDestroy();
        Assert.Equal(1, heard);

        // Put back without being destroyed, as a new level does, and handed out again.
        var again = Track.GetItem(Code.DIAMOND)!;
        again.NotifyOnDestroy(listener);
        again.Deactive();
        again.Owner.SetActive(true);
        again.DoDestroy();
        Assert.Equal(1, heard);
    }

    [Fact]
    public void AnObjectListensOnceToEachSourceOfItsTurnAndLetsGoOfThemAsItGoesBack()
    {
        using var app = new TestApp();
        var (first, second) = (new Source(), new Source());
        var item = new SceneObject("item").Add<Listening>();
        item.Listen(first);
        item.Listen(first);
        first.Raise();
        Assert.Equal(1, item.Heard);

        item.Listen(second);
        first.Raise();
        second.Raise();
        Assert.Equal(3, item.Heard);

        item.Deactive();
        first.Raise();
        second.Raise();
        Assert.Equal((3, null, null), (item.Heard, first.Changed, second.Changed));

        item.Owner.SetActive(true);
        item.Listen(second);
        second.Raise();
        Assert.Equal(4, item.Heard);

        // Set up while out of the scene and put back without ever running, it still lets go.
        item.Deactive();
        item.Listen(first);
        item.Deactive();
        Assert.Null(first.Changed);
    }

    [Fact]
    public void APieceTellsOfRunnersComingOntoItOnlyInTheTurnItWasAskedFor()
    {
        using var app = new TestApp();
        var piece = new SceneObject("piece").Add<MapItemBase>();
        var heard = new List<string>();
        void Entered(MapItemBase on, string tag) => heard.Add(tag);
        Action<MapItemBase, string> handler = Entered;
        piece.HearEntriesThisTurn(handler);
        piece.HearEntriesThisTurn(handler);
        piece.OnDirectionTrigger("Player");
        Assert.Equal(["Player"], heard);

        // Back in its pool, the piece keeps no listener that a later turn could call twice.
        piece.Deactive();
        Assert.Null(piece.OnStartTrigger);
        piece.Owner.SetActive(true);
        piece.HearEntriesThisTurn(handler);
        piece.OnDirectionTrigger("NPC");
        Assert.Equal(["Player", "NPC"], heard);
    }

    [Fact]
    public void HandingAnItemOutOfAWarmPoolAndPuttingItOnTheTrackMakesNoGarbage()
    {
        using var game = TestGame.Launch(new LevelWriter().At(3).Diamond().EndAt(5));

        // The teaching arrows over the first level's pick-ups are taken from a pool of their own.
        GameManager.totalTutorialArrows = 0;
        var track = new TrackObjects(new TrackMeasures { Target = Track.Transform }) { Obstacles = ObstacleAsset.Shipped };
        var info = Track.Layout.Items[0];
        void Spawn(string code)
        {
            var item = track.Take(code, info)!;
            track.Place(item, info, Track.startPosition, loop: 0);
            item.DoDestroy();
        }

        Spawn(Code.DIAMOND);
        Assert.Equal(0, Allocations.LeastOf(() => Spawn(Code.DIAMOND)));
    }

    private sealed class Source
    {
        public Action? Changed;

        public void Raise() => Changed?.Invoke();
    }

    private sealed class Listening : ItemBase
    {
        private readonly Action heard;

        public Listening() => heard = () => Heard++;

        public int Heard { get; private set; }

        public void Listen(Source source) =>
            Turn.Subscribe(source, heard, static (source, handler) => source.Changed += handler, static (source, handler) => source.Changed -= handler);
    }
}
