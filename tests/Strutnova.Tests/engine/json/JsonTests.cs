/*
 * Pins down how records are turned into JSON and back by two readers with different rules.
 * RecordJson matches keys by exact case and fills an existing or default record, either strictly
 * or by salvaging what it can from damaged text. DocumentJson is lenient about hand-written text
 * but replaces nested records whole. The tests share Sample, whose initial values differ from the
 * defaults of their types, so a kept value can be told from one that was reset.
 */
using System.Text.Json;

namespace Strutnova.Tests;

public class JsonTests
{
    /// <summary>
    /// The inherited id comes first, the private field marked Stored is written and the one marked
    /// NotStored is not. Null members appear as empty values or, for part, as a new Piece with its
    /// weight of 5.
    /// </summary>
    [Fact]
    public void ARecordIsWrittenInDeclaredOrderAndWithoutNulls() => Assert.Equal(
        """{"id":0,"name":"","day":2,"secret":9,"numbers":[],"part":{"size":0,"weight":5},"tuned":{"size":7,"""
            + "\"weight\":5},\"at\":{\"x\":0,\"y\":1}}",
        RecordJson.Write(new Sample()));

    [Fact]
    public void ReadingARecordKeepsDefaultsForMissingAndNullKeys()
    {
        // "ID" does not match id, which stays 0, and the null for tuned leaves the Piece with size
        // 7 in place.
        var sample = RecordJson.Read<Sample>("""{"secret":1,"tuned":null,"ID":3,"unknown":[],"at":{"x":2}}""")!;
        Assert.Equal((1, 7, 0, 2f), (sample.Secret, sample.tuned.size, sample.id, sample.at.X));
        Assert.Null(RecordJson.Read<Sample>(""));
    }

    [Fact]
    public void OverwritingChangesOnlyTheNamedFieldsAndNothingOnABadText()
    {
        var sample = new Sample { id = 4, name = "kept" };
        RecordJson.Overwrite("""{"id":5}""", sample);
        // The id of 6 is readable, yet it must not be stored, because the bad day fails the text
        // as a whole.
        Assert.Throws<JsonException>(() => RecordJson.Overwrite("""{"id":6,"day":"x"}""", sample));
        Assert.Equal((5, "kept"), (sample.id, sample.name));
    }

    /// <summary>
    /// The columns are the damaged text, the record afterwards and the paths that could not be
    /// read. In the first row 4000000000 exceeds an int, so size keeps its 7 while weight becomes
    /// 2. In the fifth row tuned reads whole, so its missing size becomes a new Piece's 0; the id
    /// is dropped, since digits at the very end may have been cut off.
    /// </summary>
    [Theory]
    [InlineData("""{"id":8,"name":"x","day":"Friday","tuned":{"size":4000000000,"weight":2}}""", "8 x Tuesday 7 2 1,2", "day tuned.size")]
    [InlineData("""{"id":8,"numbers":[3,"four",5],"part":{"size":4}}""", "8 kept Tuesday 7 5 3,5 4", "numbers[1]")]
    [InlineData("""{"id":8,"name":"cut""", "8 kept Tuesday 7 5 1,2", "")]
    [InlineData("""{"id":8,"numbers":[3,4""", "8 kept Tuesday 7 5 1,2", "numbers")]
    [InlineData("""{"tuned":{"weight":3},"id":80""", "0 kept Tuesday 0 3 1,2", "")]
    [InlineData("[]", "0 kept Tuesday 7 5 1,2", "$")]
    public void SalvagingKeepsWhatStillReadsAndLeavesTheRest(string damaged, string salvaged, string lost)
    {
        var sample = new Sample { name = "kept", numbers = [1, 2] };
        var unread = RecordJson.Salvage(damaged, sample);
        var part = sample.part is { } piece ? $" {piece.size}" : "";
        Assert.Equal(salvaged, $"{sample.id} {sample.name} {sample.day} {sample.tuned.size} {sample.tuned.weight} {string.Join(',', sample.numbers!)}{part}");
        Assert.Equal(lost, string.Join(' ', unread));
    }

    [Fact]
    public void ADocumentReplacesNestedRecordsWhole()
    {
        // Comments, a trailing comma, keys in another case and numbers in quotes are accepted. The
        // size is 0 instead of 7 because tuned is a new Piece.
        var sample = DocumentJson.Read<Sample>("""{ /* by hand */ "ID": "3", "tuned": {"weight": 1}, }""")!;
        Assert.Equal((3, 0, 1), (sample.id, sample.tuned.size, sample.tuned.weight));
        Assert.Throws<JsonException>(() => DocumentJson.Read<Sample>("""{"numbers": 3}"""));
    }

    public class Identified
    {
        public int id;
    }

    public sealed class Sample : Identified
    {
        public string? name;
        public DayOfWeek day = DayOfWeek.Tuesday;

        [Stored]
        private int secret = 9;

        [NotStored]
        public int cache;
        public List<int>? numbers;
        public Piece? part;
        public Piece tuned = new() { size = 7 };
        public Vector2 at = Vector2.UnitY;

        public int Secret => secret;
    }

    public sealed class Piece
    {
        public int size;
        public int weight = 5;
    }
}
