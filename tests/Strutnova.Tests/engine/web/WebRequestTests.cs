/*
 * Checks how a web request ends: its result, status, text, error and log line, for good answers,
 * broken ones, silence, redirects, files and refused addresses. The servers run on the loopback
 * address on threads of their own, while a request is completed only as the test moves its TestApp
 * on with Step, Run or RunUntil. Finish does that for tests where the passing of game time does
 * not matter; the timeout tests call Send and advance the clock themselves. Servers are declared
 * before the app, so the app is disposed first and no host disappears under a running request.
 */
using Strutnova.Services;

namespace Strutnova.Tests;

public class WebRequestTests
{
    [Theory]
    [InlineData("/ok", WebResult.Success, 200, "hello")]
    [InlineData("/missing", WebResult.ProtocolError, 404, "no such page")]
    [InlineData("/broken", WebResult.ProtocolError, 500, "")]
    [InlineData("/short", WebResult.ConnectionError, 0, "")]
    [InlineData("/rubbish", WebResult.ConnectionError, 0, "")]
    public void EveryKindOfAnswerEndsTheRequest(string path, WebResult result, int status, string text)
    {
        // "/short" sends the 3 bytes of "hel" but promises 5 and then closes, so the body can
        // never be completed; the test wants status 0 and no text, not the part that came.
        // "/rubbish" has no arm of its own and falls to the last one, which has no status line. A
        // 404, by contrast, is a whole answer: it keeps its code and its text although its result
        // is an error.
        using var server = new LoopbackServer(asked => asked switch
        {
            "/ok" => LoopbackServer.Response("hello"),
            "/missing" => LoopbackServer.Response("no such page", 404),
            "/broken" => LoopbackServer.Response("", 500),
            "/short" => LoopbackServer.Response("hel", missingBytes: 2),
            _ => "not HTTP at all\r\n\r\n",
        });
        using var app = new TestApp();

        var request = Finish(app, WebRequest.Get(server.Address + path));

        Assert.Equal((result, status, text), (request.Result, request.ResponseCode, request.Text));
        Assert.Equal(result == WebResult.Success, request.Error == null);
    }

    [Fact]
    public void ASilentHostTimesOutByTheGamesClock()
    {
        // A null answer keeps the connection open without a byte until the server is disposed, so
        // only the timeout can end this request. The two runs add up to 3.1 seconds: at 2.9 the
        // limit of 3 is not reached, at 3.1 it is passed.
        using var server = new LoopbackServer(_ => null);
        using var app = new TestApp();
        var request = WebRequest.Get(server.Address, timeout: 3).Send();
        app.Run(2.9f);
        Assert.False(request.IsDone);
        app.Run(0.2f);
        Assert.Equal("Request timeout", request.Error);
    }

    [Fact]
    public void AFormIsEscaped()
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Response(""));
        using var app = new TestApp();
        Finish(app, WebRequest.PostForm(server.Address, [new("text", "a&b=é"), new("star", "2")]));
        // The server records the header lines, an empty line and then the body, so the leading
        // "\n\n" pins the whole body and not just its tail. The é must travel as its two UTF-8
        // bytes, C3 A9, and the & and = inside a value must be escaped or they would split the
        // form into other fields.
        Assert.EndsWith("\n\ntext=a%26b%3D%C3%A9&star=2", Assert.Single(server.Requests));
    }

    [Fact]
    public void LocalFilesAndBadAddressesAreAnsweredInTheNextStep()
    {
        using var app = new TestApp();
        // The name holds a space, a literal "%20" and a "#". Unless FileUrl escapes them, the
        // "%20" would be read back as a space and the "#" would cut the rest off as a fragment,
        // and the file would not be found.
        var path = Path.Combine(app.DataFolder, "Intro%20 #1.txt");
        File.WriteAllText(path, "notes");
        WebRequest[] requests =
            [WebRequest.Get(WebRequest.FileUrl(path)), WebRequest.Get(WebRequest.FileUrl(path + "x")), WebRequest.Get("")];

        // Send has to return unfinished even where the outcome could be known at once; the single
        // Step below then completes all three requests.
        Assert.All(requests, request => Assert.False(request.Send().IsDone));
        app.Step();

        Assert.Equal([WebResult.Success, WebResult.ProtocolError, WebResult.ConnectionError], requests.Select(request => request.Result));
        Assert.Equal("notes", requests[0].Text);
    }

    [Theory]
    [InlineData("huge")]
    [InlineData("endless")]
    public void AnAnswerOverItsLimitIsRefusedAsItArrivesAndTheLogSaysWhy(string way)
    {
        // The limit is 262,144 bytes and the length given to the host is 64 times that,
        // 16,777,216, far enough apart that the two cannot be confused.
        const long Limit = 256 * 1024;
        using var host = new HostileHost(hugeLength: 64 * Limit);
        using var app = new TestApp();

        var request = Finish(app, WebRequest.Get($"{host.Address}/{way}/table.txt", maxBytes: Limit));

        Assert.Equal((WebResult.ConnectionError, $"the answer is larger than {Limit} bytes"), (request.Result, request.Error));
        // Whatever had arrived before the limit was passed must be dropped, so a caller cannot
        // take a cut-off answer for a whole one.
        Assert.Empty(request.Data);
        Assert.True(app.HasLogged($"[download] {host.Address}/{way}/table.txt: the answer is larger than"));
    }

    [Theory]
    [InlineData("hang")]
    [InlineData("trickle")]
    public void AHostThatFallsSilentIsGivenUpByTheLaunchsClock(string way)
    {
        using var host = new HostileHost();
        // Four seconds pass first, which is under the five allowed, so the request must still be
        // open; the wait below takes it over the limit.
        using var app = new TestApp(options => options with { WebSilence = TimeSpan.FromSeconds(5) });

        var request = WebRequest.Get($"{host.Address}/{way}/level.nu").Send();
        app.Run(4);
        Assert.False(request.IsDone);

        // The launch's clock runs far ahead of real time here. Let it run on only once the host holds the request: given up while
        // it is still connecting, the request leaves the connection to be made and kept for later, which is the pool's affair.
        Assert.True(SpinWait.SpinUntil(() => !host.Asked.IsEmpty, TimeSpan.FromSeconds(60)), "the host never heard the request");
        // From here each step costs at least a millisecond of real time, which lets the threads of
        // the client and the host keep up with the launch's clock.
        app.BeforeStep = () => Thread.Sleep(1);
        app.RunUntil(() => request.IsDone, withinSeconds: 60);

        Assert.Equal("the host sent nothing for 5 s", request.Error);
        // A bound on a hang-up that must come, not a measure of how soon: a busy test run can hold the pool's threads, and with them
        // the host's noticing, for many seconds; a connection that is truly left open never closes at all.
        Assert.True(SpinWait.SpinUntil(() => host.Open == 0, TimeSpan.FromSeconds(60)), "the connection was left open");
    }

    // Both the client of a bare launch and the game's own handler, which each leave the redirects to the request.
    [Theory]
    [InlineData("/here", false, "hello", 2)]
    [InlineData("/away", false, "", 1)]
    [InlineData("/away-by-name", false, "", 1)]
    [InlineData("/file", false, "", 1)]
    [InlineData("/circle", false, "", 21)]
    [InlineData("/here", true, "hello", 2)]
    [InlineData("/away", true, "", 1)]
    public void ARedirectIsFollowedOnlyWhereTheAddressWas(string path, bool gamesHandler, string text, int asked)
    {
        // Both servers listen on the same loopback address and differ only in their port, so
        // "/away" proves that another port already counts as another place. This one answers every
        // path, so a redirect wrongly followed would show in its Requests.
        using var inside = new LoopbackServer(_ => LoopbackServer.Response("internal"));
        var port = new Uri(inside.Address).Port;
        using var host = new LoopbackServer(asked => asked switch
        {
            "/here" => Redirect("/ok"),
            "/ok" => LoopbackServer.Response("hello"),
            "/away" => Redirect($"{inside.Address}/internal"),
            "/away-by-name" => Redirect($"http://localhost:{port}/internal"),
            "/file" => Redirect("file:///etc/passwd"),
            _ => Redirect("/circle"),
        });
        using var app = new TestApp(options => gamesHandler ? options with { HttpHandler = new LocalWebHandler(options) } : options);

        var request = Finish(app, WebRequest.Get(host.Address + path));

        // The count includes the first request: "/here" takes 2, a refused redirect stops at 1,
        // and "/circle" stops at 21, which is the first request and twenty redirects followed.
        Assert.Equal((text, asked), (request.Text, host.Requests.Count));
        Assert.Empty(inside.Requests);
        if (text == "")
        {
            Assert.Equal(WebResult.ConnectionError, request.Result);
            Assert.True(app.HasLogged($"[download] {host.Address}{path}: the host sent it on"), "the refusal was not logged");
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("FILE:///etc/passwd")]
    [InlineData("etc/passwd")]
    [InlineData("ftp://example.com/level.nu")]
    public void AnAddressThatIsNeitherTheWebNorAFileOfTheGamesIsRefusedBeforeTheClient(string address)
    {
        // No server is running: the refusal must come from the address alone, within one step. The
        // capital letters in "FILE:" must not open a way around the rule for files, and a bare
        // path has no scheme at all.
        using var app = new TestApp();

        var request = WebRequest.Get(address).Send();
        app.Step();

        Assert.Equal((WebResult.ConnectionError, "the address is neither http nor https"), (request.Result, request.Error));
        Assert.True(app.HasLogged($"[download] {address}: the address is neither http nor https"));
    }

    [Theory]
    [InlineData("outside")]
    [InlineData("../outside")]
    public void AFileOutsideTheGamesFoldersIsNotRead(string name)
    {
        using var app = new TestApp();
        // The file lies beside the data folder and its name begins with the folder's own: a folder
        // "x" gives "x-7.nu" for one case and "x-10.nu" for the other. A check that only compares
        // the start of the path would let it through. The differing lengths also keep the two
        // cases from sharing a file.
        var secret = Path.GetFullPath(Path.Combine(app.DataFolder, "..", $"{Path.GetFileName(app.DataFolder)}-{name.Length}.nu"));
        File.WriteAllText(secret, "secret");
        try
        {
            // The second form goes into the data folder and out again by "..", so the path must be
            // resolved before it is compared.
            var address = name == "outside" ? secret : Path.Combine(app.DataFolder, "..", Path.GetFileName(secret));
            var request = WebRequest.Get(WebRequest.FileUrl(address)).Send();
            app.Step();

            Assert.Equal((WebResult.ConnectionError, ""), (request.Result, request.Text));
            Assert.Equal("the file lies outside the game's folders", request.Error);
        }
        finally
        {
            // The file is outside the app's own folder, so the test has to remove it itself, also
            // when an assertion fails.
            File.Delete(secret);
        }
    }

    /// <summary>
    /// The connection must close after each redirect because LoopbackServer reads one request per
    /// connection; the next hop then arrives on a new one and is counted.
    /// </summary>
    private static string Redirect(string location) =>
        $"HTTP/1.1 302 Found\r\nConnection: close\r\nLocation: {location}\r\nContent-Length: 0\r\n\r\n";

    /// <summary>
    /// Sends the request and steps the app until it is done. The sleep gives the server's threads
    /// real time between steps. The loop has no limit of its own, so the request must be one that
    /// ends by an answer, a refusal or its timeout.
    /// </summary>
    private static WebRequest Finish(TestApp app, WebRequest request)
    {
        request.Send();
        while (!request.IsDone)
        {
            Thread.Sleep(1);
            app.Step();
        }

        return request;
    }
}
