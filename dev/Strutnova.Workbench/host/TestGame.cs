using System.Text.Json.Nodes;
using Strutnova.Game;
using Strutnova.Game.Foundation;

namespace Strutnova.Workbench;

/// <summary>The whole game without a window. Each part of the game adds its own verbs in a file beside this one.</summary>
public sealed partial class TestGame : TestApp
{
    private TestGame(GameSetup setup)
        : base(setup.Seed)
    {
        var settings = setup.Settings with { RemoteConfigFile = RemoteFile(setup.Remote) };
        setup.PrepareDataFolder?.Invoke(DataFolder);

        // A revived or abandoned run announces its start again without having announced a result, which the kit remarks on.
        ExpectError("START event ('song_start') for container 'ctn_game_play' has already been called");

        // A loss in the level flow reports its result before the revive is offered; the kit remarks on that too, and sends both.
        ExpectError("before logging other events. Error at event 'song_revive'");
        Start(host =>
        {
            var options = GameLauncher.Configure(host with { BeforeFirstScene = () => Prepare(setup) }, settings);
            return setup.Configure?.Invoke(options) ?? options;
        });
    }

    /// <summary>Starts the game and takes no step yet.</summary>
    public static TestGame Start(GameSetup? setup = null) => new(setup ?? new GameSetup());

    private static string ShippedRemote(string name) => Path.Combine(AppContext.BaseDirectory, "assets", "remote", name + ".json");

    private static string WithoutInterruptions()
    {
        string[] interrupting = [ABName.AB_ON_BOARDING, ABName.AB_WEEKLY_MISSION, ABName.AB_STAGE_PROGRESSION, ABName.AB_CATWALK_CHALLENGE];
        var document = JsonNode.Parse(File.ReadAllText(ShippedRemote(GameSetup.AsShipped)))!;
        document["config"]!["enableProgressionReward"] = false;
        document["allABTests"]!.AsArray().RemoveAll(test => interrupting.Contains((string?)test!["abName"]));
        return document.ToJsonString();
    }

    private void Prepare(GameSetup setup)
    {
        Ads.Interstitial.Supply = setup.Interstitials ? Services.AdSupply.Available : Services.AdSupply.Unavailable;
        setup.BeforeFirstScene?.Invoke();
    }

    private string RemoteFile(string? remote)
    {
        remote ??= WithoutInterruptions();
        if (!remote.TrimStart().StartsWith('{'))
        {
            return ShippedRemote(remote);
        }

        var file = Path.Combine(DataFolder, "test-remote.json");
        File.WriteAllText(file, remote);
        return file;
    }
}
