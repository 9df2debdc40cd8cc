/*
 * Lays out short levels with LevelBuilder and compares the resulting pieces and items with what is
 * expected. One Build overload turns a line of note codes into a LevelContent, the other runs
 * Init, which has to come before Map or Items is read. Describe writes the pieces back in the same
 * notation. For "pl@0 pl@5" the chain opens with a lead-in from -5 to 0, the first piece is
 * stretched to 5 and the finish stands at 5.
 */
using System.Globalization;
using Strutnova.Game.Content;
using Strutnova.Game.Content.QarnEditor;

namespace Strutnova.Tests;

public sealed class LevelBuilderTests
{
    // A note is "code@time+duration^height(parameter)", and the n-th of them stands on musical note n.
    [Theory]
    [InlineData("pl@0 pl@2 pl@5+1", "pl@-5+5 pl@0+2 pl@2+3 pl@5+1 end3@6")]
    [InlineData("pl@0 pl@5", "pl@-5+5 pl@0+5 end3@5")]
    [InlineData("slider_1@1+1 slider_1@2.25+1", "pl@-5+6 slider_1@1+1.25 slider_1@2.25+1 end3@3.25")]
    [InlineData("slider_1@1+1^2 pl@2.25+1", "pl@-5+6 slider_1@1+1^2 pl@2+0.25^2 pl@2.25+1 end3@3.25")]
    [InlineData("LongBridge@1(3_0) pl@2 br@3+0.5 pl@4+1", "pl@-5+6 LongBridge@1+3 pl@4+1 end3@5")]
    [InlineData("LongSlider@1+1(99) pl@3+1", "pl@-5+6 LongSlider@1+1 pl@2+1 pl@3+1 end3@4")]
    [InlineData("EmptyGround@1 h1@2 CutLane@3 Spike@7", "pl@-5+6 EmptyGround@1+1 pl@2+1 CutLane@3+4 end3@7")]
    [InlineData("pl@1+1^4 Spike@5", "pl@-5+6 pl@1+1^4 end3@2+3^4")]
    [InlineData("fpl@1+1^5", "pl@-5+6 fpl@1+1^5 HighEnd@2^5")]
    public void ThePiecesFormOneChainFromTheLeadInToTheFinish(string notes, string expected) =>
        Assert.Equal(expected, Describe(Build(notes).Map));

    [Fact]
    public void AnEndlessPassKeepsItsLastPickUpAndEndsInTheLoopMarkers()
    {
        var endless = Build("pl@1+1 d1@3", endless: true);

        Assert.Equal("pl@-5+6 pl@1+1 pl@2+1 endlessfinish@3+2 endlessfinish@5+1 pl@6+2", Describe(endless.Map));
        // The same notes without the endless switch give no item, so the pick-up at 3 survives
        // only in an endless pass.
        Assert.Equal((1, 0), (endless.ItemCount, Build("pl@1+1 d1@3").ItemCount));
    }

    [Fact]
    public void GroundItemsGiveUpTheirParametersAndDolphinsNeedTheirSwitch()
    {
        const string notes = "Jump_12_3__4@1 Slope*3*1@2 Jump@3(7) e1@4 oc_1_0@5";

        // Parameters may follow an underscore, stars or stand in brackets, and stars come out as
        // underscores: "Slope*3*1" gives "3_1". The code "oc_1_0" keeps its digits as part of its
        // name.
        Assert.Equal(
            [("Jump", "12_3__4"), ("Slope", "3_1"), ("Jump", "7"), ("oc_1_0", null)],
            Build(notes).Items.Select(item => (item.objectDefine, item.param)));
        // Without the switch e1 is missing from the four items above; with it all five notes
        // count.
        Assert.Equal(5, Build(notes, new LayoutRules { Dolphins = true }).ItemCount);
    }

    [Fact]
    public void RailsLeadToTheNextHeightAndSlowPiecesAreShorter()
    {
        const string notes = "slider_1@0+2^3 br@2+10 pl@12+1";

        var map = Build(notes, new LayoutRules { SliderSpeedRatio = 0.5f }).Map;

        // The rail is at height 3 and the next piece at 0, so its parameter is the difference, -3.
        Assert.Equal("-3", map[1].param);
        // The five seconds of lead-in cover 5 units, but the rail's two seconds only 1, because of
        // the ratio of 0.5. The bridge's ten seconds cover 3 units, and height 3 lies at 9.75.
        Assert.Equal([new(0, 0, 0), new(0, 9.75f, 5), new(0, 0, 6), new(0, 0, 9), new Vector3(0, 0, 10)], map.Select(piece => piece.start));
        Assert.Equal("br", Build(notes, new LayoutRules { ForceBridges = true }).Map[1].objectDefine);
    }

    [Fact]
    public void AWrittenLevelHasNoGapsOrFillersAndEndsOnTime()
    {
        var map = Build(Levels.EveryKind().ToContent()).Map;

        Assert.All(map.Zip(map.Skip(1)), pair => Assert.Equal(pair.First.EndTime, pair.Second.timeAppear, 0.001f));
        // A filler has no note behind it. The lead-in and the finish have none by nature, so both
        // ends are left out.
        Assert.All(map.Skip(1).SkipLast(1), piece => Assert.NotNull(piece.noteData));
        Assert.Equal(("end3", 66f, 0f), (map[^1].objectDefine, map[^1].timeAppear, map[^1].duration));
    }

    [Fact]
    public void BothFormatsOfAWrittenLevelLayOutAlike()
    {
        var level = new LevelWriter().At(1).Heel(0).Heel(3).At(2).Hole(1).At(3).Rail(until: 4, heels: 2)
            .At(5).Library("oc_1_0").At(6).Bridge(until: 7).At(8).Diamond(4).EndAt(10);

        var (editor, notes) = (Build(level.ToContent()), Build(LevelFile.Parse(level.ToNoteEditorFile(), "level.json")));

        Assert.Equal(Describe(editor.Map), Describe(notes.Map));
        Assert.Equal(
            editor.Items.Select(item => (item.objectDefine, item.Lane)), notes.Items.Select(item => (item.objectDefine, item.Lane)));
        // The comparisons above would also hold if both formats lost the same items, so the number
        // is checked on its own.
        Assert.Equal(5, notes.ItemCount);
    }

    private static LevelBuilder Build(string notes, LayoutRules? rules = null, bool endless = false)
    {
        var level = new LevelContent(new LevelData());
        foreach (var (id, text) in notes.Split(' ').Index())
        {
            // Returns the text between the given mark and the next one, or null if the mark is
            // absent. In "slider_1@0+2^3", '@' gives "0", '+' gives "2" and '^' gives "3".
            string? After(char mark) => text.Split(mark).ElementAtOrDefault(1)?.Split('+', '^', '(', ')')[0];
            float Number(char mark) => float.Parse(After(mark) ?? "0", CultureInfo.InvariantCulture);
            // Each note gets a musical note of its own with the same ID, time and duration.
            level.distinctNotes.Add(new DistinctNote(id, Number('@'), Number('+')));
            level.notes.Add(new LevelNote
            {
                noteID = id,
                objectDefine = text.Split('@')[0],
                timeAppear = Number('@'),
                duration = Number('+'),
                platformHeight = (int)Number('^'),
                parameter = After('('),
            });
        }

        return Build(level, rules, endless);
    }

    private static LevelBuilder Build(LevelContent level, LayoutRules? rules = null, bool endless = false)
    {
        var builder = new LevelBuilder();
        builder.Init(level, endless, rules ?? new LayoutRules());
        return builder;
    }

    /// <summary>
    /// A duration or height of zero is left out, so a finish on the ground reads "end3@5" and a
    /// raised one "end3@2+3^4". Durations are rounded to two decimals, and the invariant culture
    /// keeps the decimal point.
    /// </summary>
    private static string Describe(IEnumerable<LevelBuilder.ObjectInfo> pieces) => string.Join(' ', pieces.Select(piece =>
        FormattableString.Invariant($"{piece.objectDefine}@{piece.timeAppear}{piece.duration:+0.##;;''}{piece.height:^0;;''}")));
}
