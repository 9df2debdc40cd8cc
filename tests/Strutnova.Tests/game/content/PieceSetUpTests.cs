using Strutnova.Game.Content;
using Strutnova.Game.Content.QarnEditor;

namespace Strutnova.Tests;

public sealed class PieceSetUpTests
{
    [Fact]
    public void APickUpWithoutANoteIsKeptAndOnlyThePlayerCanTakeIt()
    {
        using var app = new TestApp();
        var setUp = new PieceSetUp(new Track());
        var diamond = new SceneObject("diamond").Add<Diamond>();
        diamond.HitChecker.AddHitableObject(Constants.Tags.NPC);

        Assert.True(setUp.Prepare(diamond, Constants.ObjectDefine.DIAMOND, objectInfo: null));
        var takers = diamond.HitChecker;
        Assert.Equal((true, false), (takers.CanHitWith(Constants.Tags.PLAYER), takers.CanHitWith(Constants.Tags.NPC)));
    }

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
        var setUp = new PieceSetUp(new Track());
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
        var track = new Track { ShowsNoteNumbers = false };
        var setUp = new PieceSetUp(track);

        setUp.CheckAndCreateDebugNumber(loop: 0);
        Assert.Empty(track.Labels);

        track.ShowsNoteNumbers = true;
        setUp.StartNumbering();
        setUp.CheckAndCreateDebugNumber(loop: 0);
        setUp.CheckAndCreateDebugNumber(loop: 0);
        setUp.StartNumbering();
        setUp.CheckAndCreateDebugNumber(loop: 0);

        Assert.Equal([(1, 0f), (2, 10f), (1, 0f)], track.Labels);
    }

    /// <summary>Two notes a second apart, on a track that runs ten units a second.</summary>
    private sealed class Track : IPieceTrack
    {
        public Track()
        {
            foreach (var time in (int[])[0, 1])
            {
                Level.distinctNotes.Add(new DistinctNote(time, time, 1));
                Level.notes.Add(new LevelNote { noteID = time, timeAppear = time, duration = 1, objectDefine = "pl" });
            }

            Layout.Init(Level, endless: false, new LayoutRules());
        }

        public LevelContent Level { get; } = new(new LevelData());

        public LevelBuilder Layout { get; } = new();

        public int Loop => 0;

        public bool ShowsNoteNumbers { get; set; }

        public List<(int Index, float Z)> Labels { get; } = [];

        public float TrackZ(float time, int loop) => time * 10;

        public float Distance(float seconds) => seconds * 10;

        public ItemBase? Take(string code) => new SceneObject(code).Add<Diamond>();

        public void Place(ItemBase item, LevelBuilder.ObjectInfo info, Vector3 position, int loop)
        {
        }

        public void PlaceLabel(ItemBase label, LevelBuilder.ObjectInfo info, float z, int loop) => Labels.Add((info.index, z));
    }
}
