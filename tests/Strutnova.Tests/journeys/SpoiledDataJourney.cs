/*
 * Starts the game on damaged files, in a folder that cannot be written, with an impossible song
 * speed and with nulls in the remote document, and checks that it still gets to the start or
 * through a run. The first test spoils a played folder and leaves the run to Survive, while the
 * others boot a game of their own.
 */
using Strutnova.Game.Presentation;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Tests;

/// <summary>Whatever has happened to its files, the game starts and can be played.</summary>
public sealed class SpoiledDataJourney
{
    // Every file that the game reads on the way to a run, and which is no cache.
    private static readonly string[] ReadAtStart =
    [
        "KivGDK/AnalyticsData", "KivGDK/UserProfile", "KivGDK/gdk-analytics.db", "KivGDK/ml-analytics.db", "notifications.json",
        "preferences.json", "preferences.last-good.json", "services/database.json",
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AllFilesSpoiledAtOnceStillLeadToARun(bool withLeaderboard)
    {
        var played = PlayedFolder.Make(monkeySeconds: 0, withLeaderboard);
        // Deals the damages out by index: 0, 3, 6 are done together, then 1, 4, 7, then 2, 5, 8.
        // Whoever changes what ToEachFile yields has to look at this divisor and at the key tested
        // below.
        foreach (var way in Damage.ToEachFile(played.Files).Index().GroupBy(each => each.Index % 3, each => each.Item))
        {
            var survival = played.Survive(Damage.Together("all", way));

            Assert.Contains(survival.Errors, error => error.Message.Contains("preferences.json is damaged"));
            Assert.Empty(survival.Lost);
            if (way.Key == 2)
            {
                // Only files the played folder really has are expected. Intersect keeps the order
                // of the reported names, so they must come in the order of ReadAtStart as well.
                Assert.Equal(ReadAtStart.Where(played.Files.ContainsKey).Select(Path.GetFileName), survival.Named.Intersect(ReadAtStart.Select(Path.GetFileName)));
            }
        }
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedAndTheGameIsPlayed()
    {
        // Permissions do not stop an administrator, but nobody can make a folder inside a file.
        using var game = TestGame.Boot(new GameSetup
        {
            PrepareDataFolder = folder => File.WriteAllText(Path.Combine(folder, "file"), ""),
            Configure = options => options with { DataFolder = Path.Combine(options.DataFolder, "file", "data") },
        });
        game.ExpectError("");

        game.WaitFor("Start");
        game.StartRun();
        game.Run(seconds: 2);

        // Two seconds were played; a second either way is allowed, but a song that never started
        // fails.
        Assert.InRange(AudioPlayer.Instance.GetCurrentTimePlayed(), 1, 3);
        Assert.True(game.HasLogged("cannot write preferences.json"));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(-1)]
    [InlineData(2e9f)]
    public void AnImpossibleSpeedInTheSongTableBecomesTheStandardOne(float speed)
    {
        using var game = TestGame.Launch(Levels.Plain(), speed: speed);

        Assert.Equal(GameState.END, game.PlayBlind());
        Assert.True(game.HasLogged("impossible speed"));
    }

    [Theory]
    [InlineData("""{ "allABTests": [null] }""")]
    [InlineData("""{ "allABTests": null, "config": null, "songDataUrl": { "configs": [null] } }""")]
    public void NullsInTheRemoteDocumentCountAsLeftOut(string document)
    {
        using var game = TestGame.Boot(new GameSetup { Remote = document });

        game.WaitFor("Start");
    }
}
