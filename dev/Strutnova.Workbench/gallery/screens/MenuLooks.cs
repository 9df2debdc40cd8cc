/*
 * Opens the song list, the main menu and the opinion popups in the states worth a picture. Open
 * shows a screen, gives it half a second and taps through it, and Write adds typed text to that.
 * OpenSongs and Search build on the two for the song list, and ReachLastQuestion for the survey.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.UI;

namespace Strutnova.Workbench;

/// <summary>The song list with every look of its cells, the main menu, and the popups that ask for an opinion.</summary>
internal sealed class MenuLooks : IScreenLooks
{
    /// <summary>
    /// The taps through the survey in their order. The first two give "survey-choice", and the
    /// whole walk ends on "Other", where ReachLastQuestion goes on by typing an answer.
    /// </summary>
    private static readonly string[] SurveyWalk = ["Confirm", "Choice2", "Confirm", "Choice1", "Confirm", "Other"];

    public IEnumerable<ScreenLook> Looks =>
    [
        new("songs", game => OpenSongs(game).Select(Catalogue[2].ID)),
        new("songs-locked", game => OpenSongs(game).JumpTo(Catalogue.Count - 1)),
        new("songs-search", game => Search(game, "pi")),
        new("songs-none", game => Search(game, "déjà vu")),
        new("main-menu", _ => Screens.Show<MainMenu>()),
        new("rating", game => Open<Rating>(game, "Star4")),
        new("feedback", game => Write<Feedback>(game, ["Text"], "Plus de chansons d'été, s'il vous plaît !")),
        new("feedback-empty", game => Open<Feedback>(game, "Submit")),
        new("survey-start", game => Open<SurveyForm>(game)),
        new("survey-choice", game => Open<SurveyForm>(game, SurveyWalk[..2])),
        new("survey-other", game => Open<SurveyForm>(game, SurveyWalk)),
        new("survey-text", ReachLastQuestion),
        new("survey-end", game =>
        {
            ReachLastQuestion(game);
            game.Tap("Confirm");
        }),
    ];

    private static GUIManager Screens => GUIManager.instance;

    private static List<SongData> Catalogue => SongDataCollection.Loaded.records;

    /// <summary>
    /// The tab keys are filled in before the screen is shown, so that its tabs can find their
    /// titles. The taps come last and run in the order given; with none, the screen stays as it
    /// opened.
    /// </summary>
    private static void Open<TScreen>(TestGame game, params string[] taps)
        where TScreen : GUIBase
    {
        // As the shipped documents have it.
        GlobalServices.Instance.FirebaseConfig.tabConfig.tabs.ForEach(tab => tab.localizeKey = $"TAB_{tab.id}_SONGS");
        Screens.Show<TScreen>();
        game.Run(0.5f);
        Array.ForEach(taps, game.Tap);
    }

    private static void Write<TScreen>(TestGame game, string[] taps, string text)
        where TScreen : GUIBase
    {
        Open<TScreen>(game, taps);
        game.Type(text);
    }

    /// <summary>
    /// Prepares the player record before the list opens, so that its cells differ: the first song
    /// is completed, played with a 3 and a favourite, the second is played with a 1. Returns the
    /// list of the current tab for the caller to select in or jump through.
    /// </summary>
    private static SongList OpenSongs(TestGame game)
    {
        var record = UserDataService.Instance;
        (ABRemakeSonglist.Config.enableEndless, ABRemakeSonglist.Config.useLongVersion) = (true, true);
        // Comes after the two flags, so that the refreshed options take them in.
        MenuOptions.Refresh();
        record.CompleteLevel(Catalogue[0].ID);
        record.UpdateSongPlayed(Catalogue[0].ID, 3);
        record.UpdateSongPlayed(Catalogue[1].ID, 1);
        record.SetFavorite(Catalogue[0].ID, true);
        Open<SongListPopup>(game);
        return Screens.Screen<SongListPopup>()!.tabList.CurrentList!;
    }

    private static void Search(TestGame game, string text) => Write<SongListPopup>(game, ["Search"], text);

    private static void ReachLastQuestion(TestGame game)
    {
        Write<SurveyForm>(game, SurveyWalk, "Hats");
        Array.ForEach(["Confirm", "FreeText"], game.Tap);
        game.Type("A runway on the moon, with much longer jumps.");
    }
}
