/*
 * Boots a game with a remote document over the size limit and checks that the refusal is logged
 * and no RemoteConfig.kv is written.
 */
using Strutnova.Services;

namespace Strutnova.Tests;

public sealed class RemoteDocumentTests
{
    [Fact]
    public void ADocumentOverTheLimitIsNeitherServedNorKept()
    {
        // The padding alone fills the limit, so the JSON around it takes the text 17 bytes over.
        var padding = new string('x', LocalRemoteConfig.MaxDocumentBytes);
        using var game = TestGame.Boot(new GameSetup { Remote = $$"""{ "padding": "{{padding}}" }""" });

        Assert.True(game.HasLogged($"larger than {LocalRemoteConfig.MaxDocumentBytes} bytes"));
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "KivGDK", "RemoteConfig.kv")));
    }
}
