/*
 * Checks how text tables become typed rows and texts: TinyReader for tab-separated rows, the song
 * collections built on it, and Localization for captions. Most tests hand a literal table to the
 * reader inside a TestApp, which also collects the log. The two catalogue tests boot a whole
 * TestGame against a LoopbackServer instead; they go through BootAgainst and FinishBootPatiently,
 * because a real socket needs real time while the game runs on a test clock. Row is the target
 * type whose defaults show which cells were refused.
 */
using System.Text;
using Strutnova.Game.Features;
using Strutnova.Game.Foundation;
using Strutnova.Game.WidgetKit;

namespace Strutnova.Tests;

public class TableTests
{
    [Fact]
    public void CellsAreReadByColumnNameAndBadOnesKeepTheDefault()
    {
        using var app = new TestApp();
        // The empty header takes no column, so the nine cells of the first row line up with the
        // nine named headers. The blank line still gives a row, made of defaults. The last row has
        // a tenth cell, "extra", which no header covers.
        var rows = TinyReader.Load<Row>(
            "ID\ttitle\t\tspeed\ton\tday\tat\tnumbers\twords\tunknown\r\n"
            + "1\tA\t1.5\t1\tFriday\t1,x,3\t1,x,3\ta,,b\tignored\r\n"
            + "\n"
            + "x\t\tfast\ttrue\t5\t1,2\t\t\t\textra\n",
            '\t')!;

        // A bad part of a vector reads as 0, so "1,x,3" gives (1, 0, 3), but a list drops it and
        // gives [1, 3]; the empty word in "a,,b" is dropped too.
        var full = new Row { ID = 1, name = "A", speed = 1.5f, on = true, day = DayOfWeek.Friday, at = new(1, 0, 3) };
        (full.numbers, full.words) = ([1, 3], ["a", "b"]);
        // Comparing the JSON compares the lists by content. The blank line keeps the name "none",
        // while an empty title cell does set "". In that last row "fast", "true" and the day "5"
        // are refused, so speed, on and day keep their defaults.
        Assert.Equal(RecordJson.Write(new[] { full, new Row(), new Row { name = "" } }), RecordJson.Write(rows));
        Assert.True(app.HasLogged("Parse int fail: val x") && app.HasLogged("value out of attribute range"));
        // A header without rows gives an empty list, but empty text gives null, so callers have to
        // tell the two apart.
        Assert.Empty(TinyReader.Load<Row>("ID\n", '\t')!);
        Assert.Null(TinyReader.Load<Row>("", '\t'));
    }

    [Fact]
    public void ASongAndAChallengeReadTheColumnsTheyShareAlike()
    {
        using var app = new TestApp();
        const string Table = "ID\tsongName\tauthor\tversion\tmp3\tcontent\tmp3Full\tcontentFull\tunlockType\tunlockValue\tspeed\t"
            + "stepSpeed\tincreaseSpeed\tmaxSpeed\turlAvatar\ttheme\tsongLocation\n"
            + "7\tSong\tHer\t3\ta.mp3\ta.json\tA.mp3\tA.json\t2\t150\t20.5\t2\t1.3\t40\thttps://host/a.png\t4\t1\n";
        var song = TinyReader.Load<SongData>(Table, '\t')!.Single();
        var challenge = TinyReader.Load<CatwalkChallengeSongData>(Table, '\t')!.Single();
        // Both row types are read through SongEntry, so a shared column that one of them failed to
        // fill would show here.
        foreach (SongEntry entry in (SongEntry[])[song, challenge])
        {
            Assert.Equal(
                ("7", "Song", "Her", 3, "a.mp3", "a.json", "A.mp3", "A.json", 2, 150, 20.5f, 2f, 1.3f, 40f, "https://host/a.png"),
                (entry.ID, entry.songName, entry.author, entry.version, entry.mp3, entry.content, entry.mp3Full, entry.contentFull, entry.unlockType,
                    entry.unlockValue, entry.speed, entry.stepSpeed, entry.increaseSpeed, entry.maxSpeed, entry.urlAvatar));
        }

        Assert.Equal((4, 4, 1), (song.theme, challenge.theme, challenge.songLocation));

        // A song that the record stored in the order of old reads the same.
        var stored = RecordJson.Read<SongData>(
            """
            {"ID":"7","index":5,"songName":"Song","author":"Her","version":3,"mp3":"a.mp3","content":"a.json","mp3Full":"A.mp3",
            "contentFull":"A.json","unlockType":2,"unlockValue":150,"speed":20.5,"stepSpeed":2,"urlAvatar":"https://host/a.png",
            "increaseSpeed":1.3,"maxSpeed":40,"increaseSpeedNoteIndex":0,"theme":4,"battleReward":0,"tab":"","placeSong":0,"songLocation":0}
            """);
        // The table has no index column, so the 5 of the stored record is set by hand before the
        // two are compared as JSON.
        song.index = 5;
        Assert.Equal(RecordJson.Write(song), RecordJson.Write(stored));

        // The challenge in play is a copy of its row, which stays as the table has it.
        var system = new CatwalkChallengeSystem();
        // The cost is set on the row before Save, yet the copy has 0 for it and for songLocation,
        // while songName is carried over. The row keeps its own 9 and 1.
        challenge.playCost = 9;
        system.Save(challenge);
        Assert.NotSame(challenge, system.Get());
        Assert.Equal((0, 0, 9, 1, "Song"), (system.Get().playCost, system.Get().songLocation, challenge.playCost, challenge.songLocation, system.Get().songName));
    }

    [Fact]
    public void TheFirstSongIsTheLowestIndexWhereverItStandsInTheTable()
    {
        using var app = new TestApp();
        var songs = new SongDataCollection();

        // Two rows share the lowest index 1; the one that stands earlier in the table wins.
        songs.LoadDataFromText("ID\tindex\nthird\t3\nfirst\t1\nalso_first\t1\nsecond\t2\n");

        Assert.Equal("first", songs.GetSongFirstSongData()?.ID);
        // A second load replaces the first: null can come back only if the four earlier rows are
        // gone.
        songs.LoadDataFromText("ID\tindex\n");
        Assert.Null(songs.GetSongFirstSongData());
    }

    [Theory]
    [InlineData("slow")]
    [InlineData("404")]
    [InlineData("500")]
    [InlineData("short")]
    [InlineData("rubbish")]
    [InlineData("huge")]
    public void ABadHostLeavesTheShippedCatalogueAndNothingInTheCache(string fault)
    {
        const string Table = "ID\tsongName\nremote\tRemote";
        // The error codes and "short" carry a table that would otherwise be valid, so the ID
        // "remote" would betray that it was used. "huge" pads that table with as many spaces as
        // the limit allows, which puts it over by the table's own 25 characters.
        using var server = new LoopbackServer(_ => fault switch
        {
            "slow" => null,
            "huge" => LoopbackServer.Response(Table + new string(' ', (int)DownloadLimits.Table)),
            "short" => LoopbackServer.Response(Table, missingBytes: 20),
            "rubbish" => LoopbackServer.Response("<html>\n<body>Please sign in</body>"),
            _ => LoopbackServer.Response(Table, int.Parse(fault)),
        });

        using var game = BootAgainst(server);

        // Without a request the other two checks would pass for a game that had not tried to
        // download at all.
        Assert.NotEmpty(server.Requests);
        Assert.NotEqual("remote", GlobalServices.Instance.CurrentSong!.ID);
        // The cached name is the end of the address without its "?" and "=": "new.txt?v=2" becomes
        // "new.txtv2".
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "configs/new.txtv2")));
    }

    [Fact]
    public void ADownloadedCatalogueIsCachedAndASpoiltCopyFetchedAgain()
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Response("ID\tsongName\nremote\tRemote"));
        using var game = BootAgainst(server);
        // The count is still 1 after the reboot, so the second boot took the catalogue from the
        // cache.
        game.Reboot();
        Assert.Equal(("remote", 1), (GlobalServices.Instance.CurrentSong!.ID, server.Requests.Count));

        // The copy is spoilt while the game is closed, so the next boot meets it on disk and has
        // to ask the server a second time.
        game.Relaunch(whileClosed: () => File.WriteAllText(Path.Combine(game.DataFolder, "configs/new.txtv2"), "oops"));
        FinishBootPatiently(game, server, requests: 2);
        Assert.Equal("remote", GlobalServices.Instance.CurrentSong!.ID);
    }

    [Fact]
    public void LocalisationReadsQuotesAndFallsBackToTheFirstColumn()
    {
        using var app = new TestApp();
        // The table holds a blank line, an empty French cell, a row without a key, and a quoted
        // cell with a tab, a line break and doubled quotes inside it.
        Load("KEY\tEnglish\tFrench\r\n\r\nHI\tHello\tSalut\nONLY\tline\\nbreak\t\n\tno key\tpas de clé\n"
            + "QUOTE\t\"a\tb\n\"\"c\"\"\"\nWIN\t{who} has {n}");
        // A table with a key column but no language is refused, and the texts loaded before stay
        // in use.
        Assert.False(Load("KEY\nHI\tgone"));
        Assert.True(Localization.LoadAndSelect("French"));

        // ONLY has an empty French cell and falls back to English, where the written \n becomes a
        // line break. An unknown key returns the given default, or itself if there is none; "no
        // key" is such a key, since its row has no key cell.
        Assert.Equal(["SALUT", "line\nbreak", "a\tb\n\"c\"", "lost", "spare", "no key"], [
            Localization.Get("HI", toUpper: true), Localization.Get("ONLY"), Localization.Get("QUOTE"),
            Localization.Get("lost"), Localization.Get("lost", "spare"), Localization.Get("no key")]);
        // Names and values come in pairs. {n} is filled in, {who} has no value and stays as
        // written, and {when} does not occur in the text.
        Assert.Equal("{who} has 3", Localization.Get(out var allFound, "WIN", false, false, "{when}", "now", "{n}", "3"));
        Assert.False(allFound);

        // Merging adds German behind the known languages and leaves French selected with its own
        // text.
        Load("KEY\tGerman\nHI\tHallo", merge: true);
        Assert.Equal(["English", "French", "German"], Localization.knownLanguages!);
        Assert.Equal("Salut", Localization.Get("HI"));
    }

    [Fact]
    public void ALabelFollowsTheLanguage()
    {
        using var app = new TestApp();
        Load("KEY\tEnglish\tFrench\nHI\tHello\tSalut");
        var label = Canvas.Create("Screen", 0).Owner.Add<Text>();
        // The label's own text serves as the key that UILocalize looks up.
        label.Value = "HI";
        label.Owner.Add<UILocalize>();
        app.Step();
        Assert.Equal("Hello", label.Value);
        // No step follows, so the label has to change within the call that selects the language.
        Localization.LoadAndSelect("French");
        Assert.Equal("Salut", label.Value);
    }

    [Fact]
    public void EveryShippedCaptionHasFourLanguages()
    {
        using var app = new TestApp();
        var rows = LocalizationRows.Read(Resources.LoadBytes("tables/Localization")!, '\t');
        // Five filled cells are the key and its four languages.
        Assert.All(rows, row => Assert.Equal(5, row.Count(cell => cell != "")));
    }

    private static bool Load(string table, bool merge = false) => Localization.Load(Encoding.UTF8.GetBytes(table), merge);

    private static TestGame BootAgainst(LoopbackServer server)
    {
        // The remote config points the song list at the loopback server. The three dollar signs
        // let the braces of the JSON stand as they are and leave triple braces for the address.
        var game = TestGame.Start(new GameSetup
        {
            Remote = $$$"""{"songDataUrl": {"configs": [{"version": "1.0", "value": "{{{server.Address}}}/new.txt?v=2"}]}}""",
        });
        FinishBootPatiently(game, server, requests: 1);
        return game;
    }

    // The test's clock would otherwise run out the time-out before the real socket had a chance.
    private static void FinishBootPatiently(TestGame game, LoopbackServer server, int requests)
    {
        // The number of log entries awaited grows with the requests: 1 for the first and 3 for the
        // second.
        game.RunUntil(() => game.LogEntries.Count(entry => entry.Message.StartsWith("[loadingTime]ABTest")) >= (2 * requests) - 1);
        game.Step(3);
        // This waits in real time without stepping the game, so the test clock stands still until
        // the request has reached the server.
        Assert.True(SpinWait.SpinUntil(() => server.Requests.Count == requests, TimeSpan.FromSeconds(30)));
        // Each step now takes at least 10 ms of real time, which lets the answer arrive; the hook
        // is removed afterwards so that later steps run at full speed.
        game.BeforeStep = () => Thread.Sleep(10);
        game.FinishBoot();
        game.BeforeStep = null;
    }

    public sealed class Row
    {
        /// <summary>
        /// The defaults of ID, name and speed differ from those of their types, so a cell that was
        /// refused can be told from one read as zero or empty.
        /// </summary>
        public int ID = -1;

        /// <summary>
        /// Filled from the column "title", not from one called "name".
        /// </summary>
        [TinyName("title")]
        public string name = "none";
        public float speed = 20;
        public bool on;
        public DayOfWeek day;
        public Vector3 at;
        public List<int> numbers = [];
        public List<string> words = [];
    }
}
