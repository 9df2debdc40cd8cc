/*
 * Checks how RemoteDocumentFile reads a JSON object from a plain file and from a named pipe. The
 * plain-file tests write text into a temporary folder and compare the values or the message of the
 * IOException; the pipe tests cover a writer that never comes and a second read. xUnit makes a new
 * instance for each test case, so no case sees another's folder.
 */
using System.Diagnostics;
using Strutnova.Services;

namespace Strutnova.Tests;

public sealed class RemoteDocumentFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("strutnova-remote-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Positions count from one: in the second case eleven bytes stand before the closing brace on
    /// the third line, so it is byte 12.
    /// </summary>
    [Theory]
    [InlineData("{not json", "it is not valid JSON (line 1, byte 2)")]
    [InlineData("{\n  \"a\": 1,\n  \"b\": [1, }", "it is not valid JSON (line 3, byte 12)")]
    [InlineData("[1, 2]", "it holds a JSON array, not an object")]
    [InlineData(" \n", "it is empty")]
    public void ADocumentThatIsNoObjectIsRefusedWithTheReason(string text, string reason)
    {
        var file = Path.Combine(folder, "remote.json");
        File.WriteAllText(file, text);

        Assert.Equal(reason, Assert.Throws<IOException>(() => RemoteDocumentFile.ReadValues(file)).Message);
    }

    [Fact]
    public void CommentsAndTrailingCommasAreAllowedAsTheGameReadsThem()
    {
        var file = Path.Combine(folder, "remote.json");
        File.WriteAllText(file, "{ // the switches\n \"isUseSuperpowerd\": false, \"config\": { \"a\": 1 }, }");

        // A nested object comes back as compact JSON text, without the spaces it had in the file.
        Assert.Equal(["false", """{"a":1}"""], RemoteDocumentFile.ReadValues(file).Values);
    }

    [Fact]
    public void APipeThatNobodyWritesToIsGivenUpAtTheTimeLimit()
    {
        var pipe = MakePipe();

        var clock = Stopwatch.StartNew();
        var error = Assert.Throws<IOException>(() => RemoteDocumentFile.Read(pipe));

        Assert.Contains("within 2 s", error.Message);
        Assert.InRange(clock.Elapsed, RemoteDocumentFile.TimeLimit, RemoteDocumentFile.TimeLimit * 3);

        // Lets go of the reading thread, which waits for a writer.
        File.WriteAllText(pipe, "");
    }

    [Fact]
    public async Task WhatAPipeGaveIsKeptSinceItCannotBeReadTwice()
    {
        var pipe = MakePipe();
        // Opening a pipe for writing blocks until someone opens it for reading, so the writer
        // needs a thread of its own.
        var writer = Task.Run(() => File.WriteAllText(pipe, """{ "a": "b" }"""));

        Assert.Equal("b", RemoteDocumentFile.ReadValues(pipe)["a"]);
        // With the writer finished nobody feeds the pipe any more, so the second read has to come
        // from what was kept.
        await writer;
        Assert.Equal("b", RemoteDocumentFile.ReadValues(pipe)["a"]);
    }

    private string MakePipe()
    {
        var pipe = Path.Combine(folder, "remote.pipe");
        Process.Start("mkfifo", pipe).WaitForExit();
        return pipe;
    }
}
