/*
 * Covers typed events, whose public fields become the parameters of an analytics event as their
 * attributes direct. Sample is the event that the tests log, and its fields together use the
 * naming, formatting, counting and validating attributes. LogEvent turns them into parameters, and
 * SentAs reads back what the first analytics adapter received. The validation rules are also
 * called directly, one per row, and the case conversions are checked on their own.
 */
using Strutnova.Kit;
using static Strutnova.Kit.MerrinEventUtils;

namespace Strutnova.Tests;

public class TypedEventTests
{
    public enum Format
    {
        /// <summary>
        /// The text given here replaces the member's name, and the field's ToStringLowerCase then
        /// makes it rewarded_video.
        /// </summary>
        [Value("Rewarded_Video")]
        Video,
    }

    /// <summary>
    /// Each row has a rule, a value and the expected complaint, or null for a valid value. 1L is
    /// refused for its type although it is above the minimum, and 2f fails because the maximum
    /// itself is excluded.
    /// </summary>
    public static TheoryData<ValidateLogEventAttribute, object?, string?> Rules => new()
    {
        { new MinimumAttribute(0), 0, null },
        { new MinimumAttribute(0), -1, "Field 'song' must be greater than or equal to 0. Current value: -1" },
        { new MinimumAttribute(0), 1L, "Type of 'song' must be int, float, or double." },
        { new MaximumAttribute(2, inclusive: false), 2f, "Field 'song' must be less than 2. Current value: 2" },
        { new MinMaxAttribute(0, 1, inclusiveMin: false), 0.0, "Field 'song' must be in the (0, 1]. Current value: 0" },
        { new MinMaxLengthAttribute(1, 2), "ab", null },
        { new FixedLengthAttribute(2), "abc", "The length of string field 'song' must be equal to 2. Current length: 3" },
        { new NotNullAttribute(), null, "Field 'song' must not be null" },
        { new IsEmailAddressAttribute(), "a-b@c.de", null },
        { new IsObjectIDAttribute(), "abc", "Field 'song' is not match as IsObjectID" },
    };

    [Fact]
    public void FieldsBecomeParametersInTheirOrder()
    {
        using var app = new KitApp().Ready();
        new Sample().LogEvent();
        // The gap is given in whole seconds, so 3.2 becomes 3.
        app.Run(seconds: 3.2f);
        var second = new Sample();
        second.AttachContainerParameters(("ctn", "id"));
        second.LogEvent();

        // Index 1 is the second event, so both counts are 2. The container parameter follows the
        // fields, scratch is left out by Ignore, and SkipLast drops one further parameter that
        // comes at the end.
        Assert.Equal(
            "song_id=song_one format=rewarded_video accumulated_count=2 inSession=2 gap=3 connection=online ctn=id",
            string.Join(' ', app.SentAs("sample")[1].SkipLast(1).Select(entry => $"{entry.Key}={entry.Value}")));
    }

    [Theory]
    [MemberData(nameof(Rules), DisableDiscoveryEnumeration = true)]
    public void ABrokenRuleIsReportedWithItsEventAndParameter(ValidateLogEventAttribute rule, object? value, string? fault)
    {
        using var app = new KitApp();
        app.ExpectError(fault ?? "nothing");
        // The value is passed in separately, and the field supplies only the names for the
        // message. That is why number rules can be tried on a string field.
        rule.Validate(new Sample(), typeof(Sample).GetField(nameof(Sample.song))!, value);
        // Where no fault is expected, null adds nothing to the text, so the search covers any
        // complaint about this parameter.
        Assert.Equal(fault != null, app.HasLogged($"Error at event 'sample' parameter 'song_id': {fault}"));
    }

    [Fact]
    public void AFailedDynamicValidationStopsTheEvent()
    {
        using var app = new KitApp().Ready();
        // Unlike the rules above, which only log, a failing dynamic check throws out of LogEvent
        // to the caller.
        Assert.Throws<ArgumentException>(new Sample { song = "" }.LogEvent);
        Assert.Empty(app.SentAs("sample"));
    }

    /// <summary>
    /// Every capital starts a word, so ABC splits into three. A digit stays with its word, and a
    /// hyphen separates words.
    /// </summary>
    [Theory]
    [InlineData("SongStart", "song_start songStart SongStart song-start")]
    [InlineData("ABCTest", "a_b_c_test aBCTest ABCTest a-b-c-test")]
    [InlineData("level2-done", "level2_done level2Done Level2Done level2-done")]
    public void NamesChangeCase(string name, string cases) => Assert.Equal(
        cases, string.Join(' ', ToSnakeCase(name), ToCamelCase(name), ToPascalCase(name), ToKebabCase(name)));

    /// <summary>
    /// The order of the fields is the order of the parameters, so moving one breaks the test of the
    /// order.
    /// </summary>
    [EventName("sample")]
    public sealed class Sample : MerrinEvent
    {
        /// <summary>
        /// Sent as song_id with the value song_one. Check is looked up by its name.
        /// </summary>
        [Name("song_id"), ToStringToSnakeCase, DynamicValidate(nameof(Check))] public string song = "SongOne";
        [Ignore] public int scratch;
        [ToStringLowerCase] public Format format;
        [AccumulatedCount] public int accumulated_count;
        [CountInSession] public int inSession;
        [TimeDiffLastFire] public int gap;
        [Connection] public string? connection;

        private static void Check(string value) => ArgumentException.ThrowIfNullOrEmpty(value);
    }
}
