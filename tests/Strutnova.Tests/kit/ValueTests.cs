/*
 * Covers the kit's small value helpers: writing JSON, comparing versions, matching templates and
 * running queued actions. The JSON tests compare exact text, except one that uses CsCheck to
 * generate random input. The tests that make a KitApp never step it, so their results come
 * straight from the calls.
 */
using System.Text.Json;
using CsCheck;
using Strutnova.Kit;

namespace Strutnova.Tests;

public class ValueTests
{
    /// <summary>
    /// Text that is valid JSON in brackets or braces is written as it is, and other text is quoted.
    /// The fourth row starts and ends with brackets too, but written raw it would add a second key.
    /// NaN has no JSON form and becomes null.
    /// </summary>
    [Theory]
    [InlineData("[1,2]", "[1,2]")]
    [InlineData("{\"a\":1}", "{\"a\":1}")]
    [InlineData("[others]", "\"[others]\"")]
    [InlineData("[1],\"x\":[2]", "\"[1],\\\"x\\\":[2]\"")]
    [InlineData("é/\t\u0001😀", "\"é/\\t\\u0001\\uD83D\\uDE00\"")]
    [InlineData(1.5f, "1.5")]
    [InlineData(double.NaN, "null")]
    [InlineData(true, "true")]
    [InlineData(null, "null")]
    public void ValuesAreWrittenAsJson(object? value, string json) =>
        Assert.Equal($"{{\"k\":{json}}}", JsonUtils.KeyValueToJson("k", value));

    /// <summary>
    /// The generator favours characters that JSON itself uses. Counting exactly two properties
    /// shows that the typed text neither breaks the document nor adds keys to it.
    /// </summary>
    [Fact]
    public void WhateverAPlayerTypesTheJsonStaysWhole() => Gen.String[Gen.Char["{}[]\",:1a\\\n "], 0, 8].Sample(text =>
        JsonElement.Parse(JsonUtils.TupleToJson(("typed", text), ("after", 1))).EnumerateObject().Count() == 2);

    /// <summary>
    /// Inside a list the text "[1]" is quoted, although as a direct value it would be written raw.
    /// </summary>
    [Fact]
    public void ListsQuoteTheirTextsAndFormattingBreaksLines() => Assert.Equal(
        "{\n\"list\":[\n\"[1]\",\n2\n]\n}",
        JsonUtils.DictionaryToJson(new Dictionary<string, object> { [""] = 0, ["list"] = new object[] { "[1]", 2 } }, format: true));

    [Fact]
    public void VersionsAreReadAndOrderedByTheirNumbers()
    {
        using var app = new KitApp();
        var versions = new[] { "1.10", " 1.2.3 ", "v1.2", "1.9.9", "1.2.3.0" }.Select(text => new GDKSemVer(text));
        // 1.10 comes after 1.9.9 because the parts are compared as numbers. "v1.2" cannot be read,
        // shows as "-" and sorts first.
        Assert.Equal(["-", "1.2.3", "1.2.3.0", "1.9.9", "1.10.0"], versions.Order().Select(version => version.ToString()));
        // The hash starts at 17 and for each part multiplies by 23 and adds the part. 4757297 is
        // 17 times 23 to the fourth, 12167 is 23 cubed, and the final -1 stands for the absent
        // fourth part.
        Assert.Equal(4757297 + 12167 + (529 * 2) + (23 * 3) - 1, new GDKSemVer(1, 2, 3).GetHashCode());
    }

    [Fact]
    public void ATextMatchesTheTemplateItCameFrom()
    {
        Assert.True(GDKUtils.IsFromTemplate("Adapter <a> got: <b>", "Adapter <{0}> got: <{1}>"));
        Assert.False(GDKUtils.IsFromTemplate("Adapter a got: <b>", "Adapter <{0}> got: <{1}>"));
        Assert.Throws<GDKException>(() => GDKUtils.IsFromTemplate("", "{1}{0}"));
    }

    [Fact]
    public void AnActionQueueWaitsForEachStepAndTakesNoMoreMeanwhile()
    {
        using var app = new KitApp();
        List<string> steps = [];
        Action? finishFirst = null;
        var queue = new ActionQueue(() => steps.Add("empty"));
        // The first step keeps its continuation, which holds the queue. The null is passed over,
        // and the last step does its work and continues at once.
        queue.EnqueueAction(next => finishFirst = next, null, next => ((() => steps.Add("second")) + next)());
        queue.StartQueue();
        // The queue is already running, so this step is not taken and "refused" never appears.
        queue.EnqueueAction(_ => steps.Add("refused"));
        Assert.Empty(steps);
        finishFirst!();
        Assert.Equal(["second", "empty"], steps);
    }
}
