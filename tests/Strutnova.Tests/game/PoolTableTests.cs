/*
 * Checks that the table of object pools and the names asked of it agree, and that the kinds placed
 * in a lane survive being written to a level and read back. The first test takes the shipped
 * table; the second feeds PoolTable.Checked small tables with one deliberate mismatch each; the
 * third sends each kind that has an editor name through LevelWriter.
 */
using Strutnova.Game;
using Strutnova.Game.Content;
using Strutnova.Game.Run;

namespace Strutnova.Tests;

public class PoolTableTests
{
    private static readonly Template Nothing = new(() => new SceneObject("Nothing"));

    [Fact]
    public void TheShippedPoolsMatchEveryNameThatARunOrAThemeAsksFor()
    {
        var shipped = PoolTable.Shipped;
        Assert.All(TrackKinds.Rows, kind => Assert.NotNull(shipped.GetPoolInfoByName(kind.Pool)));
        Assert.All(RunPools.Possible.Concat(TrackPools.Common), name => Assert.NotNull(shipped.GetPoolInfoByName(name)));
    }

    // A run makes only the pools that it asks for and finds, so each of these left a kind off the track while the run went on.
    [Theory]
    [InlineData("Cone", KindPools.EveryRun, "", "Kinds that nothing asks for: Cone.")]
    [InlineData("Cone", KindPools.EveryTheme, "", "Kinds that nothing asks for: Cone.")]
    [InlineData("Cone", KindPools.EveryRun, "Cone", "")]
    [InlineData("Cone", KindPools.EveryRun, "Cone,Pylon", "without a pool: Pylon.")]
    [InlineData("Cone", KindPools.EveryRun, "Cone,Heels", "Pools made twice: Heels.")]
    public void AKindThatNobodyAsksForOrANameWithoutAPoolStopsTheStart(string code, KindPools pools, string asked, string fault)
    {
        List<TrackKind> kinds = [new(code, Nothing, 1, pools), new("h1", Nothing, 1) { Pool = "Heels" }];
        // "Heels" already comes from the kind "h1", so naming it here as well makes the duplicate.
        // Otherwise this list holds "Effects", which nobody asks for and which is still accepted:
        // only kinds have to be wanted.
        var others = new List<PoolInfo> { new(asked.Contains("Heels") ? "Heels" : "Effects", Nothing, 1) };
        var runAsks = asked.Split(',', StringSplitOptions.RemoveEmptyEntries);
        // Kept as a delegate so that the exception is thrown inside Assert.Throws. The themes ask
        // only for "Heels", which is why a "Cone" meant for every theme is a fault too.
        var check = () => PoolTable.Checked(kinds, others, runAsks, themesAsk: ["Heels"]);

        if (fault == "")
        {
            Assert.Equal(["Cone", "Heels", "Effects"], check().pools.Select(pool => pool.name));
        }
        else
        {
            Assert.Contains(fault, Assert.Throws<InvalidOperationException>(check).Message);
        }
    }

    [Fact]
    public void EveryKindThatGoesInALaneIsReadBackFromItsEditorMark()
    {
        foreach (var kind in TrackKinds.Rows.Where(kind => kind.EditorName is not null))
        {
            var level = new LevelWriter().At(1).Boxes(0, 0, 0, 0, 2).At(1).Place(kind.Code, lane: 2).EndAt(3).ToContent();
            // The mark is placed at time 1 in lane 2, and exactly one note must come back there
            // with the kind's code.
            var note = Assert.Single(level.notes, note => note.objectDefine == kind.Code && note.timeAppear == 1);
            Assert.Equal((2, kind.CarriesCells), (note.lane, note.HasObjectDefine));
        }

        Assert.Throws<ArgumentException>(() => new LevelWriter().At(1).Place(Constants.ObjectDefine.HOLE, lane: 2));
    }
}
