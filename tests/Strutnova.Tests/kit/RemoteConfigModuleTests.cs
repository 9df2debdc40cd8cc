/*
 * Covers where the remote config comes from when the service answers, fails or stays silent, and
 * what becomes of the cached copy. Tests choose the service's behaviour through a FakeRemoteConfig
 * and the built-in values through Embedded, launch the kit, and read the source from Outcome. The
 * cache file lives on between launches of one KitApp, so the order of launches within a test
 * matters.
 */
using Strutnova.Kit;

namespace Strutnova.Tests;

public class RemoteConfigModuleTests
{
    /// <summary>
    /// The values hold line breaks, tabs and the base64: prefix, which the cache file uses for its
    /// own layout. Getting them back unchanged from the cache shows that they are escaped.
    /// </summary>
    private static readonly Dictionary<string, string> Served = new()
    {
        ["list"] = "[1,\n2]",
        ["word"] = "base64:tab\t\"here\"",
        ["count"] = "7",
    };

    public static TheoryData<string> Faults => ["fails", "throws", "hangs", "missing"];

    [Theory]
    [MemberData(nameof(Faults))]
    public void WhateverGoesWrongTheFetchEndsThroughTheCacheTheBuildOrFailure(string fault)
    {
        var (isHealthy, embedded) = (false, (EmbedRemoteConfigAsset?)null);
        using var app = new KitApp(config =>
        {
            // Both variables are read anew in each launch, so setting them between launches
            // changes the next one.
            config.remoteConfig.embedRemoteConfig = embedded;
            config.FirebaseRemoteConfig = isHealthy ? Serving() : Faulty(fault);
        });
        app.ExpectError("no service");
        // With no cache and no built-in values there is nothing to fall back on.
        Assert.Equal(RemoteConfigSource.None, Outcome(app));

        embedded = Embedded(version: 1);
        Assert.Equal(RemoteConfigSource.Local, Outcome(app.Again()));

        isHealthy = true;
        Assert.Equal(RemoteConfigSource.Internet, Outcome(app.Again()));

        isHealthy = false;
        // The healthy launch before this one wrote the cache, and it wins over built-in values of
        // the same version 1.
        Assert.Equal(RemoteConfigSource.Cache, Outcome(app.Again()));
        Assert.Equal(Served, KivGDK.RemoteConfig.DictConfig);

        embedded = Embedded(version: 2);
        Assert.Equal(RemoteConfigSource.Local, Outcome(app.Again()));
        // Built-in values with a higher version replace the cache, and the outdated file is
        // deleted as well.
        Assert.False(File.Exists(app.KitFile("RemoteConfig.kv")));
    }

    /// <summary>
    /// A line without a tab is skipped and the rest is used. Bad base64 or a repeated key discards
    /// the whole cache, even the good line before it, and the built-in values step in.
    /// </summary>
    [Theory]
    [InlineData("version:1\nno tab\na\t1\n", """{"a":"1"}""")]
    [InlineData("version:1\na\t1\nb\tbase64:???\n", """{"built":"in"}""")]
    [InlineData("version:1\na\t1\na\t2\n", """{"built":"in"}""")]
    [InlineData("", """{"built":"in"}""")]
    public void ADamagedCacheIsUsedAsFarAsItCanBeTrusted(string cache, string json)
    {
        using var app = new KitApp(config => config.remoteConfig.embedRemoteConfig = Embedded(version: 1));
        Outcome(app.Again(whileClosed: () => File.WriteAllText(app.KitFile("RemoteConfig.kv"), cache)));
        Assert.Equal(json, KivGDK.RemoteConfig.GetConfigAsJsonString());
    }

    [Fact]
    public void AnAnswerAfterTheDeadlineChangesNothing()
    {
        Action<bool, Dictionary<string, string>?>? answer = null;
        using var app = new KitApp(config => config.FirebaseRemoteConfig!.Fetch = given => answer = given);
        Outcome(app);
        // Outcome has already seen the fetch end without an answer, so this success comes too late
        // and must leave both state and values alone.
        answer!(true, Served);
        Assert.Equal(FetchState.Fail, KivGDK.RemoteConfig.fetchState);
        Assert.Empty(KivGDK.RemoteConfig.DictConfig);
    }

    [Fact]
    public void ValuesAreReadAsTheirTypes()
    {
        using var app = new KitApp(config => config.FirebaseRemoteConfig = Serving()).Ready();
        var parsed = KivGDK.RemoteConfig.ParseConfig<Document>()!;
        Assert.Equal([1, 2, 7], [.. parsed.list, parsed.count]);
        Assert.Equal((7, 3), (KivGDK.RemoteConfig.Get("count", 0), KivGDK.RemoteConfig.Get("absent", 3)));
    }

    /// <summary>
    /// Runs for 13 seconds, long enough for a fetch that hangs to be given up. Single demands
    /// exactly one report, so a fetch that ended twice, or never, fails here.
    /// </summary>
    private static RemoteConfigSource Outcome(KitApp app)
    {
        List<RemoteConfigSource> outcomes = [];
        KivGDK.RemoteConfig.SetFetchCompleteCallback(outcomes.Add);
        app.Run(seconds: 13);
        return Assert.Single(outcomes);
    }

    /// <summary>
    /// Each fetch gets its own copy, so nothing done to the answer can change Served for later
    /// tests.
    /// </summary>
    private static FakeRemoteConfig Serving() => new() { Fetch = answer => answer(true, new(Served)) };

    private static FakeRemoteConfig? Faulty(string fault) => fault switch
    {
        "fails" => new(),
        "throws" => new() { Fetch = _ => throw new InvalidOperationException("no service") },
        "hangs" => new() { Fetch = _ => { } },
        _ => null,
    };

    private static EmbedRemoteConfigAsset Embedded(int version) =>
        new() { version = version, activeId = "x", configs = [new() { id = "x", items = [new() { key = "built", value = "in" }] }] };

    /// <summary>
    /// ParseConfig fills the fields whose names match the keys; "word" has no field here and does
    /// no harm.
    /// </summary>
    public sealed class Document
    {
        public List<int> list = [];
        public int count;
    }
}
