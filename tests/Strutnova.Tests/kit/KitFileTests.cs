/*
 * Boots the whole game over damaged kit files to show that they do not keep it from starting. Each
 * test writes one file into the KivGDK folder through PrepareDataFolder, so that the kit meets it
 * while starting up, and then waits for "Start". The first test plays on for two seconds and
 * checks that the kit became ready, while the second checks how a file that cannot be parsed is
 * reported.
 */
using Strutnova.Kit;

namespace Strutnova.Tests;

public sealed class KitFileTests
{
    [Theory]
    [InlineData("AnalyticsData", """{"eventDetails":[null],"funnelSignatures":[null],"migrationLog":null}""")]
    [InlineData("AnalyticsData", """{"eventDetails":[{"eventName":null,"totalCount":-5}],"funnelSignatures":null}""")]
    [InlineData("UserProfile", """{"_userId":null,"_kivDeviceId":null,"_country":null,"_session":-1,"_qualitySetting":99}""")]
    [InlineData("AdsData", """{"interstitial":null,"reward":null}""")]
    [InlineData("ConsentData", """{"att":99,"cmp":null}""")]
    [InlineData("ForceQuitData", """{"adsEvent":{"reason":null,"detail":null}}""")]
    [InlineData("ForceQuitData", """{"adsEvent":{"reason":"watch_fullads","detail":null}}""")]
    [InlineData("RemoteConfig.kv", "version:1\nkey\tbase64:###\n")]
    [InlineData("RemoteConfig.kv", "version:1\na\t1\na\t2\n")]
    public void OddValuesInTheKitsFilesStillLetTheGameStart(string file, string content)
    {
        using var game = TestGame.Boot(new GameSetup
        {
            PrepareDataFolder = folder =>
            {
                Directory.CreateDirectory(Path.Combine(folder, "KivGDK"));
                File.WriteAllText(Path.Combine(folder, "KivGDK", file), content);
            },
        });

        game.WaitFor("Start");
        game.StartRun();
        game.Run(seconds: 2);
        Assert.True(KivGDK.isReady);
    }

    [Fact]
    public void AKitFileThatCannotBeReadIsReportedAsShipped()
    {
        using var game = TestGame.Boot(new GameSetup
        {
            PrepareDataFolder = folder =>
            {
                Directory.CreateDirectory(Path.Combine(folder, "KivGDK"));
                // Here the text is no JSON at all, so parsing itself fails, whereas the JSON rows
                // above parse and only hold odd values.
                File.WriteAllText(Path.Combine(folder, "KivGDK", "AdsData"), "{ not json");
            },
        });

        game.WaitFor("Start");
        Assert.Equal(Kit.LogLevel.Warning, KivGDK.logLevel);
        // The message names the file, so a change to its wording or to the file name breaks this
        // check.
        Assert.True(game.HasLogged("KivGDK LoadJsonFromFile error: AdsData"));
    }
}
