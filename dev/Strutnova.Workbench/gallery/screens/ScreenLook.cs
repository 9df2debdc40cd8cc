using Strutnova.Game.Foundation;
using Strutnova.Game.Run;

namespace Strutnova.Workbench;

/// <summary>One look of a screen, and the steps that lead to it from the hub.</summary>
internal sealed record ScreenLook(string Name, Action<TestGame> Reach)
{
    /// <summary>The level flow with the song's name on the hub and the progress bar in the run, and nothing that opens by itself.</summary>
    private const string QuietHub = """
        {
          "config": { "remakeSonglistConfig": { "enable": true } },
          "allABTests": [{ "abName": "AB_REMAKE", "state": "FOCUS", "listOptName": ["a", "b"], "listOptData": ["", ""], "focusOpIdx": 1 }]
        }
        """;

    public static IEnumerable<ScreenLook> All => Discovery.All<IScreenLooks>().SelectMany(source => source.Looks);

    public string Remote { get; init; } = QuietHub;

    /// <summary>Changes the player record before a second launch, for a look that needs a player who has come further.</summary>
    public Action<UserDataService>? Earlier { get; init; }

    /// <summary>For a look that needs something set before the game starts.</summary>
    public Action? BeforeFirstScene { get; init; }

    public TestGame Open(string language)
    {
        var game = TestGame.Boot(new GameSetup { Remote = Remote, BeforeFirstScene = BeforeFirstScene });
        if (Earlier is not null)
        {
            Earlier(UserDataService.Instance);
            game.Reboot();
        }

        game.RunUntil(() => (game.CanTap("Start") || game.CanTap(nameof(Genre.Pop))) && GameManager.Instance.cameraSwitcher.IsCanStart, 20);
        Localization.LoadAndSelect(language);
        Reach(game);
        game.Run(1.3f);
        return game;
    }
}
