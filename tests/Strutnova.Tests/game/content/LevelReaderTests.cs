/*
 * Checks how LevelFile.Parse turns files in two layouts, editor notes under the name level.nu and
 * note records under level.json, into a LevelContent. The tests build their JSON from short
 * strings: EditorNote writes one note from the pairs that Words splits, ReadEditorNotes wraps the
 * notes, and Read passes on the bytes with the file name. Results are mostly compared as text, so
 * that one theory row holds an input and its outcome.
 */
using System.Text;
using Strutnova.Game.Content;

namespace Strutnova.Tests;

public sealed class LevelReaderTests
{
    /// <summary>
    /// Each row gives parameters as key=value, objects as type@cell, then the expected notes and
    /// their shared height. In the Hole row the hole at 1.5 has both sizes and lands in lane 1,
    /// while the one at 3 has only x and yields nothing. In the Jump row only lane 2 gets 3__4,
    /// because the single path in ReadEditorNotes has the ID 0_2.
    /// </summary>
    [Theory]
    [InlineData("pl=2", "Heel@3", "pl h1@3", 2)]
    [InlineData("slider=2 pl=1", "", "slider_2", 1)]
    [InlineData("PL=1", "", "fpl", 1)]
    [InlineData("fpl=tall", "", "fpl", 0)]
    [InlineData("", "CutLane@0 CutLane@4", "CutLane(pl_0_4)", 0)]
    [InlineData("Bridge_2_Target=5 Bridge_2_Height=1", "LongBridge@2", "LongBridge(5_1)", 0)]
    [InlineData("Bridge_2_Target=5 Slider_1_Target=4 pl=1", "LongBridge@2 LongSlider@1", "pl", 1)]
    [InlineData("pl_c=1 spin_table=90", "br@2 ball@1", "EmptyGround SpinTable_90 RollingBall@1", 0)]
    [InlineData("sspl=2 spl_0=3", "sspl@1 sspl@3 SinglePlatform@0", "sspl_2@1 sspl_2@3 SinglePlatform(3)", 0)]
    [InlineData("hole_1.5_x=2 hole_1.5_z=3 hole_3_x=1", "Hole@1.5 Hole@3", "Hole_2_3@1", 0)]
    [InlineData("Jump_2=9 jumpitem_2=Heel Jump_1=9", "Jump@2 Jump@1", "Jump_9_3__4_Heel@2 Jump_9_@1", 0)]
    [InlineData("slope_down_target_1=0 slope_down_height_1=2", "SlopeDown@1 Slope@1", "Slope_0_2@1", 0)]
    [InlineData("stairtarget_2=4 stair_height_2=3 stair_step_width_2=5", "Stair@2", "Stair_4_3_5_@2", 0)]
    [InlineData("objectDefine=oc_1_0", "MovingObstacle_0_2_3@1", "obstacle", 0)]
    [InlineData("objectDefine=oc_1_0 OBJECTDEFINE=e1", "", "oc_1_0", 0)]
    public void AnEditorNoteBecomesObjectCodes(string parameters, string metrics, string expected, int height)
    {
        var level = ReadEditorNotes(EditorNote(parameters, metrics));

        Assert.Equal(expected, string.Join(' ', level.notes.Select(Describe)));
        Assert.All(level.notes, note => Assert.Equal(height, note.platformHeight));
        Assert.Equal(height, level.distinctNotes.Single().baseHeight);
    }

    [Fact]
    public void TheObjectsOfANoteShareItsCellsAndItsHeights()
    {
        var level = ReadEditorNotes(EditorNote("", "Heel@0"), EditorNote("pl=1 spl_4=2", "Heel@0 Obstacle@1.9 Banner@2 SinglePlatform@4"));

        var obstacle = level.GetLastNote()!;
        Assert.Equal((4, 1), (obstacle.index, obstacle.noteID));
        Assert.Equal([(1, "Obstacle"), (2, "Banner")], obstacle.objectDefines!.Select(cell => (cell.x, cell.define)));
        Assert.Same(obstacle.objectDefines, level.notes[2].objectDefines);
        // The note is raised by 1 and spl_4 adds 2 in lane 4 alone, which makes 3 there; -1 and 5,
        // outside the lanes, give the note's own height.
        Assert.Equal([1, 1, 3, 1], new[] { -1, 3, 4, 5 }.Select(level.distinctNotes[1].GetHeightAtLane));
    }

    [Theory]
    [InlineData("pl=0", 1)]
    [InlineData("pl=1", 2)]
    [InlineData("fpl=0", 2)]
    public void OnlyAFlatThinPlatformIsDroppedFromTheEnd(string last, int count) =>
        Assert.Equal(count, ReadEditorNotes(EditorNote("", "Heel@2"), EditorNote(last, "")).notes.Count);

    /// <summary>
    /// The text is index:noteID:lane. For lanes 2, 2, 4, 4 the second record merges into the first,
    /// so index 1 is missing while the note IDs still run 1, 2, 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 3 }, "0:1:3")]
    [InlineData(new[] { 2, 0, 2 }, "0:1:2")]
    [InlineData(new[] { 2, 2, 4, 4 }, "0:1:2 2:2:4 3:3:4")]
    public void NoteEditorRepeatsMergeIntoTheFirstOfTheirKind(int[] lanes, string expected)
    {
        var records = lanes.Select(lane => $$"""{"timeAppear":1.5,"param":"h1","block":{{lane}}}""");

        var level = Read($$"""{"notes":[{{string.Join(',', records)}}]}""", "level.json");

        Assert.Equal(expected, string.Join(' ', level.notes.Select(note => $"{note.index}:{note.noteID}:{note.lane}")));
    }

    [Theory]
    [InlineData(4, 6)]
    [InlineData(6, 4)]
    public void ALongNoteRunsBetweenItsOwnTimeAndItsLastFollower(int own, int last)
    {
        // One stray character before the JSON must be skipped and param trimmed. With the times 6,
        // 5 and 4 the note still starts at 4 and lasts 2.
        var json = $$"""?{"BPM":90,"notes":[{"timeAppear":{{own}},"param":" br ","notes":[{"timeAppear":5},{"timeAppear":{{last}}}]}]}""";

        var note = Read(json, "level.json").notes.Single();

        Assert.Equal(("br", 4f, 2f), (note.objectDefine, note.timeAppear, note.duration));
    }

    [Theory]
    [InlineData(" ", "level.nu")]
    [InlineData(" ", "level.json")]
    [InlineData("<html>Not found</html>", "level.nu")]
    [InlineData("""??{"notes":[{"param":"h1"}]}""", "level.json")]
    [InlineData("""{"notes":[{"timeAppear":1e30,"param":"h1"}]}""", "level.json")]
    [InlineData("""{"BPM":2000000000,"notes":[{"param":"h1"}]}""", "level.json")]
    public void AnUnusableFileIsRefused(string text, string name)
    {
        using var app = new TestApp();
        Assert.ThrowsAny<Exception>(() => Read(text, name));
    }

    private static LevelContent Read(string json, string name) => LevelFile.Parse(Encoding.UTF8.GetBytes(json), name);

    private static LevelContent ReadEditorNotes(params string[] notes) =>
        Read($$"""{"notes":[{{string.Join(',', notes)}}],"JumpPaths":[{"ID":"0_2","Data":"3__4"}]}""", "level.nu");

    private static string EditorNote(string parameters, string metrics)
    {
        var pairs = Words(parameters, '=').Select(pair => $$"""{"key":"{{pair[0]}}","value":"{{pair[1]}}"}""");
        var objects = Words(metrics, '@').Select(metric => $$"""{"type":"{{metric[0]}}","x":{{metric[1]}}}""");
        return $$"""{"noteParams":[{{string.Join(',', pairs)}}],"metrics":[{{string.Join(',', objects)}}]}""";
    }

    private static IEnumerable<string[]> Words(string text, char joint) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => word.Split(joint));

    private static string Describe(LevelNote note) =>
        note.objectDefine + (note.parameter is null ? "" : $"({note.parameter})") + (note.lane == 0 ? "" : $"@{note.lane}");
}
