namespace Strutnova.Workbench;

/// <summary>One look of a screen, and the steps that lead to it from the hub.</summary>
internal sealed record ScreenLook(string Name, Action<TestGame> Reach)
{
    /// <summary>The level flow with the song's name on the hub and the progress bar in the run, and nothing that opens by itself.</summary>
    private const string Remote = """
        {
          "config": { "remakeSonglistConfig": { "enable": true } },
          "allABTests": [{ "abName": "AB_REMAKE", "state": "FOCUS", "listOptName": ["a", "b"], "listOptData": ["", ""], "focusOpIdx": 1 }]
        }
        """;

    public static IEnumerable<ScreenLook> All => Discovery.All<IScreenLooks>().SelectMany(source => source.Looks);

    public TestGame Open(string language)
    {
        var game = TestGame.Boot(new GameSetup { Remote = Remote });
        game.RunUntil(() => game.CanTap("Start") && GameManager.Instance.cameraSwitcher.IsCanStart, 20);
        Localization.LoadAndSelect(language);
        Reach(game);
        game.Run(1.3f);
        return game;
    }
}
