namespace Strutnova.Workbench;

/// <summary>One look of a screen, and the steps that lead to it from the hub.</summary>
internal sealed record ScreenLook(string Name, Action<TestGame> Reach)
{
    public TestGame Open(string language)
    {
        var game = TestGame.Boot(new GameSetup { Remote = "plain" });
        game.RunUntil(() => game.CanTap("Start") && GameManager.Instance.cameraSwitcher.IsCanStart, 20);
        Localization.LoadAndSelect(language);
        Reach(game);
        game.Run(1.3f);
        return game;
    }
}
