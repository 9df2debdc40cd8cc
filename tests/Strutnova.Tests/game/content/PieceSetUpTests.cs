/*
 * Checks how the set-up that TrackParts supplies prepares pooled objects and numbers the notes.
 * Prepare is called on single objects, with its result and the logged errors compared. The
 * numbering tests switch on ShowNoteIndex, call StartNumbering and then read the labels back from
 * the track through Labels.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;

namespace Strutnova.Tests;

public sealed class PieceSetUpTests
{
    [Fact]
    public void APickUpWithoutANoteIsKeptAndOnlyThePlayerCanTakeIt()
    {
        using var app = new TestApp();
        var setUp = new TrackParts().SetUp;
        var diamond = new SceneObject("diamond").Add<Diamond>();
        // The NPC tag is added first to show that Prepare takes it away again and does not merely
        // add the player's.
        diamond.HitChecker.AddHitableObject(Constants.Tags.NPC);

        Assert.True(setUp.Prepare(diamond, Constants.ObjectDefine.DIAMOND, objectInfo: null));
        var takers = diamond.HitChecker;
        Assert.Equal((true, false), (takers.CanHitWith(Constants.Tags.PLAYER), takers.CanHitWith(Constants.Tags.NPC)));
    }

    /// <summary>
    /// A slope's param holds target and height, a stair's adds a step width. With two notes laid,
    /// targets 5 and 7 do not exist, and heights or widths in the thousands are refused too. A
    /// stair with only 1_2 is refused without an error.
    /// </summary>
    [Theory]
    [InlineData("slope", "5_2", true)]
    [InlineData("slope", "1_1000", true)]
    [InlineData("slope", "", true)]
    [InlineData("stair", "1_2", false)]
    [InlineData("stair", "1_1000_1_D", true)]
    [InlineData("stair", "7_2_1_D", true)]
    [InlineData("stair", "1_2_5000_D", true)]
    public void APieceWhoseNoteNamesNoUsableEndIsSentBack(string kind, string param, bool logged)
    {
        using var app = new TestApp();
        var track = new TrackParts();
        track.Notes(2);
        var setUp = track.SetUp;
        var owner = new SceneObject(kind);
        ItemBase piece = kind == "slope" ? owner.Add<Slope>() : owner.Add<Stair>();
        var note = new LevelNote { noteID = 0, objectDefine = kind };
        var info = new LevelBuilder.ObjectInfo(0, note) { param = param };

        Assert.False(setUp.Prepare(piece, kind, info));
        Assert.Equal(logged, app.TakeErrors().Count > 0);
    }

    [Fact]
    public void NotesAreNumberedOnlyForWhoeverWritesLevelsAndFromTheFirstAgainAtEachStart()
    {
        using var app = new TestApp();
        var track = new TrackParts(pace: 10);
        track.Notes(2);
        var setUp = track.SetUp;

        setUp.CheckAndCreateDebugNumber(loop: 0);
        Assert.Empty(track.Taken);

        // Before this the option is off and the call above takes no label. Afterwards the two
        // calls number notes 1 and 2, at 0 and 10, and StartNumbering goes back to 1.
        RunOptions.Use(RunOptions.Current with { ShowNoteIndex = true });
        setUp.StartNumbering();
        setUp.CheckAndCreateDebugNumber(loop: 0);
        setUp.CheckAndCreateDebugNumber(loop: 0);
        setUp.StartNumbering();
        setUp.CheckAndCreateDebugNumber(loop: 0);

        Assert.Equal([(1, 0f), (2, 10f), (1, 0f)], Labels(track.Taken));
    }

    [Fact]
    public void ANotesNumberThatGoesBackIsFollowedByTheNextNotesNumber()
    {
        using var app = new TestApp();
        var track = new TrackParts(pace: 10);
        track.Notes(2);
        RunOptions.Use(RunOptions.Current with { ShowNoteIndex = true });
        track.SetUp.StartNumbering();
        track.SetUp.CheckAndCreateDebugNumber(loop: 0);

        // No further create call follows: destroying label 1 is itself what brings label 2 onto
        // the track.
        track.Taken[0].DoDestroy();

        Assert.Equal([(2, 10f)], Labels(((ITrackObjects)track).Items));
    }

    /// <summary>A label is placed where the track lies at its note, so the map is laid out up to it too.</summary>
    private static List<(int, float)> Labels(IEnumerable<ItemBase> taken) =>
    [
        .. taken.Where(item => item.levelNote.objectDefine == Constants.ObjectDefine.DEBUG_NUMBER)
            .Select(label => (label.levelNote.index, label.Transform.Position.Z)),
    ];
}
