/*
 * Checks the framework's base services inside one TestApp per test: the message bus as a singleton
 * and a queue, the finger events of the input manager, and the file helpers. Handlers write what
 * they hear into the shared list, whose order is then compared. Announced messages and pointer
 * input are worked off by app.Step, so the position of each step decides what a test sees.
 */
using Strutnova.Game.Framework;

namespace Strutnova.Tests;

public sealed class FrameworkBaseTests : IDisposable
{
    /// <summary>
    /// Loading the scene "copy" builds one more bus, which has to give way to the bus that is
    /// already there.
    /// </summary>
    private readonly TestApp app = new(options => options with { Scenes = [new("empty", () => { }), new("copy", () => NewBus())] });
    private readonly List<string> seen = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheFirstSingletonSurvivesScenesAndCopiesRemoveThemselves()
    {
        Assert.False(MessageBus.Exists);
        var (first, second) = (NewBus(), NewBus());
        Scenes.Load("copy");
        app.Step();
        // Written with ==, which a type can overload; Assert.Null would look at the bare reference
        // that NewBus returned.
        Assert.True(second == null);
        Assert.Same(first, MessageBus.Instance);
        Assert.Single(Scenes.FindAll<MessageBus>());
    }

    [Fact]
    public void MessagesWaitForTheNextFrameAndOneFailingHandlerStopsNoOther()
    {
        NewBus();
        app.ExpectError("Error:");
        MessageBus.Subscribe(MessageBusType.OnDirectionChanged, _ => throw new InvalidOperationException());
        MessageBus.Subscribe(MessageBusType.OnStandChanged, message => seen.Add((string)message.data!));

        // Announced first but heard second: the urgent message is delivered within its call, this
        // one on the next step. The throwing handler runs for both and must not keep the other
        // from hearing them.
        MessageBus.Annouce(new Message(MessageBusType.OnDirectionChanged, "queued"));
        MessageBus.AnnouceHighPriorityMessage(new Message(MessageBusType.OnDirectionChanged, "urgent"));
        Assert.Equal(["urgent"], seen);
        app.Step();
        Assert.Equal(["urgent", "queued"], seen);
    }

    [Fact]
    public void SlowHandlersAreSpreadOverFrames()
    {
        NewBus();
        MessageBus.Subscribe(0, _ =>
        {
            // Each handler uses 1 ms of the test clock, so the first frame stops after 17
            // messages. The 83 left need five more frames, as 5 times 17 is 85.
            app.Time.Advance(TimeSpan.FromMilliseconds(1));
            seen.Add("");
        });
        Enumerable.Range(0, 100).ToList().ForEach(_ => MessageBus.Annouce(new Message()));
        app.Step();
        Assert.Equal(17, seen.Count);
        app.Step(5);
        Assert.Equal(100, seen.Count);
    }

    [Theory]
    [InlineData(new[] { 0 }, "down tap up")]
    [InlineData(new[] { 0, 5, 9, 9 }, "down begin move stand end up")]
    public void FingerEventsFollowTheTouch(int[] path, string expected)
    {
        var fingers = new SceneObject("input").Add<InputManager>();
        fingers.OnFingerDown += (_, _) => seen.Add("down");
        fingers.OnFingerDragBegin += (_, _, _) => seen.Add("begin");
        fingers.OnFingerDragMove += (_, _, _) => seen.Add("move");
        fingers.OnFingerDragStand += _ => seen.Add("stand");
        fingers.OnFingerDragEnd += (_, _) => seen.Add("end");
        fingers.OnFingerTap += (_, _) => seen.Add("tap");
        fingers.OnFingerUp += (_, _) => seen.Add("up");

        // The release is queued with the last position, as when both fall within one drawn frame.
        foreach (var (i, x) in path.Index())
        {
            // No step precedes the first position and one precedes each later one. For 0, 5, 9, 9
            // the drag begins at 5, moves at 9 and stands at the repeated 9.
            app.Step(Math.Min(i, 1));
            Input.SetPointer(new Vector2(x, 0), isDown: true);
        }

        // With a single position, press and release are both queued before a frame runs, and a tap
        // must still come out.
        app.Step(path.Length > 1 ? 1 : 0);
        Input.SetPointer(new Vector2(path[^1], 0), isDown: false);
        app.Step(3);
        Assert.Equal(expected, string.Join(' ', seen));
    }

    [Fact]
    public void FilesLiveInTheWritableFolderAndEmptyPathsDoNothing()
    {
        Assert.False(FileUtilities.IsFileExist("a/b/file"));
        // Asking for a file is enough to create the folder it would be in.
        Assert.True(Directory.Exists(Path.Combine(app.DataFolder, "a/b")));
        Assert.Null(FileUtilities.SaveFile([1], ""));

        FileUtilities.SaveFile([1, 2], "c/file");
        Assert.Equal([1, 2], FileUtilities.LoadFile("c/file"));
        // The second delete finds nothing and returns false instead of throwing.
        Assert.Equal((true, false), (FileUtilities.DeleteFile("c/file"), FileUtilities.DeleteFile("c/file")));
    }

    [Fact]
    public void EncodedTextComesBackAndPlainTextPassesThrough()
    {
        var encoded = FileUtilities.EncodeData("é secret");
        Assert.DoesNotContain("secret", encoded);
        Assert.Equal(("é secret", "plain text"), (FileUtilities.DecodeData(encoded), FileUtilities.DecodeData("plain text")));
    }

    private static MessageBus NewBus() => new SceneObject("bus").Add<MessageBus>();
}
