using Strutnova.Game.Foundation;
using Strutnova.Game.UI;
using static Strutnova.Game.UI.GUIName;

namespace Strutnova.Workbench;

/// <summary>The song list with every look of its cells, the main menu, and the popups that ask for an opinion.</summary>
internal sealed class MenuLooks : IScreenLooks
{
    private static readonly string[] SurveyWalk = ["Confirm", "Choice2", "Confirm", "Choice1", "Confirm", "Other"];

    public IEnumerable<ScreenLook> Looks =>
    [
        new("songs", game => OpenSongs(game).Select(Catalogue[2].ID)),
        new("songs-locked", game => OpenSongs(game).JumpTo(Catalogue.Count - 1)),
        new("songs-search", game => Search(game, "pi")),
        new("songs-none", game => Search(game, "déjà vu")),
        new("main-menu", _ => Screens.ShowGUI(GUI_MainMenuHandler)),
        new("rating", game => Open(game, GUI_RatingHandler, "Star4")),
        new("feedback", game => Write(game, GUI_FeedbackHandler, ["Text"], "Plus de chansons d'été, s'il vous plaît !")),
        new("feedback-empty", game => Open(game, GUI_FeedbackHandler, "Submit")),
        new("survey-start", game => Open(game, GUI_Survey)),
        new("survey-choice", game => Open(game, GUI_Survey, SurveyWalk[..2])),
        new("survey-other", game => Open(game, GUI_Survey, SurveyWalk)),
        new("survey-text", ReachLastQuestion),
        new("survey-end", game =>
        {
            ReachLastQuestion(game);
            game.Tap("Confirm");
        }),
    ];

    private static GUIManager Screens => GUIManager.instance;

    private static List<SongData> Catalogue => SongDataCollection.Loaded.records;

    private static void Open(TestGame game, int screen, params string[] taps)
    {
        // As the shipped documents have it.
        GlobalServices.Instance.FirebaseConfig.tabConfig.tabs.ForEach(tab => tab.localizeKey = $"TAB_{tab.id}_SONGS");
        Screens.ShowGUI(screen);
        game.Run(0.5f);
        Array.ForEach(taps, game.Tap);
    }

    private static void Write(TestGame game, int screen, string[] taps, string text)
    {
        Open(game, screen, taps);
        game.Type(text);
    }

    private static SongList OpenSongs(TestGame game)
    {
        var record = UserDataService.Instance;
        (ABRemakeSonglist.Config.enableEndless, ABRemakeSonglist.Config.useLongVersion) = (true, true);
        MenuOptions.Refresh();
        record.CompleteLevel(Catalogue[0].ID);
        record.UpdateSongPlayed(Catalogue[0].ID, 3);
        record.UpdateSongPlayed(Catalogue[1].ID, 1);
        record.SetFavorite(Catalogue[0].ID, true);
        Open(game, GUI_SongListPopupHandler);
        return Screens.GetGUI<SongListPopup>(GUI_SongListPopupHandler)!.tabList.CurrentList!;
    }

    private static void Search(TestGame game, string text) => Write(game, GUI_SongListPopupHandler, ["Search"], text);

    private static void ReachLastQuestion(TestGame game)
    {
        Write(game, GUI_Survey, SurveyWalk, "Hats");
        Array.ForEach(["Confirm", "FreeText"], game.Tap);
        game.Type("A runway on the moon, with much longer jumps.");
    }
}
