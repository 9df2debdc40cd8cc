/*
 * Plays through the song list popup in a launched game: buying and unlocking songs, their button
 * looks, cell reuse, previews, search, and the round from menu to result and back. Launch turns
 * the list on by remote configuration. Tests then edit the loaded songs or the player's record and
 * open the popup, whose cells should reflect those changes. Popup and List look up the live
 * objects on each use, so List follows the tab that is open.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.UI;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.UI.GUIName;
using static Strutnova.Game.UI.ItemSong;
using GameState = Strutnova.Game.Run.GameManager.GameState;
using SongPreview = Strutnova.Game.Presentation.SongPreview;

namespace Strutnova.Tests;

public sealed class SongListJourneys
{
    private const string Remote =
        """{ "config": { "remakeSonglistConfig": { "enable": true, "showBtnAtLevel": 1, "enableEndless": true } } }""";

    private static UserDataService Record => UserDataService.Instance;

    private static List<SongData> Songs => SongDataCollection.Loaded.records;

    private static SongListPopup Popup => GUIManager.instance.GetGUI<SongListPopup>(GUI_SongListPopupHandler)!;

    private static SongList List => Popup.tabList.CurrentList!;

    [Fact]
    public void ASongIsRefusedThenBoughtOnceAndStillOwnedAfterARelaunch()
    {
        using var game = Launch();
        (Songs[2].unlockType, Songs[2].unlockValue) = ((int)UnlockType.DIAMOND, 300);
        // One diamond short of the price of 300, so the purchase is refused and the 299 stay
        // untouched.
        Record.AddDiamond(299);
        Array.ForEach(["Songs", "level_3/Buy", "OK", "level_2/Favourite"], game.Tap);
        Assert.Equal(299, Record.UserData.diamond);

        // 299 + 401 makes 700, and one purchase leaves 400. A second charge from the double tap
        // would leave 100.
        Record.AddDiamond(401);
        game.DoubleTap("level_3/Buy");
        game.Run(1);
        Assert.True(game.CanTap("level_3/Play"));

        game.Reboot();
        Assert.Equal((400, true), (Record.UserData.diamond, Record.IsBought("level_3")));
        Assert.Equal(["level_2"], Record.UserData.favoriteSongs);
    }

    [Fact]
    public void AFinishedVideoUnlocksASongAndStartsIt()
    {
        using var game = Launch();
        Songs[3].unlockType = (int)UnlockType.REWARD_ADS;
        // Closing the video early must not unlock the song; only the watched one below does.
        Array.ForEach(["Songs", "level_4/Video", "CloseAd"], game.Tap);
        Assert.False(Record.IsBought("level_4"));

        game.Tap("level_4/Video");
        game.WatchAd();
        game.Run(1);
        Assert.True(GlobalServices.Instance.CurrentSong is { ID: "level_4", placeSong: PlaceSongType.SONG_LIST_POPUP });
        game.Reboot();
        Assert.True(Record.IsBought("level_4"));
    }

    [Fact]
    public void ALevelSongOpensWithItsLevelAndTurnsEndlessOnceCompleted()
    {
        using var game = Launch();
        Songs[1].unlockType = (int)UnlockType.LEVEL;
        Assert.Equal(ButtonLook.Level, LookOfSecond());
        Record.NextLevel();
        Assert.Equal(ButtonLook.Play, LookOfSecond());
        Record.CompleteLevel("level_2");
        Assert.Equal(ButtonLook.Endless, LookOfSecond());

        Array.ForEach(["Songs", "level_2/Play"], game.Tap);
        Assert.Equal(PlaceSongType.ENDLESS, GlobalServices.Instance.CurrentSong!.placeSong);

        // Opens and closes the popup each time so that the cells are filled from the current
        // record, then reads the second song's look. The button goes from Level to Play to Endless
        // as the record changes.
        ButtonLook LookOfSecond()
        {
            Array.ForEach(["Songs", "Back"], game.Tap);
            return List.items.Single(cell => cell.Index == 1).Look;
        }
    }

    [Fact]
    public void AThousandSongsShareAFewCellsWhichKeepNothingOfTheSongBefore()
    {
        using var game = Launch();
        Songs.Clear();
        Songs.AddRange(Enumerable.Range(0, 1000)
            .Select(i => new SongData { ID = $"s{i}", songName = $"Song {i}", unlockType = i % 5, unlockValue = i }));
        // Songs whose index leaves 2 when divided by 3 are never recorded as played; the others
        // get 0 or 1 stars. That mix makes leftovers in a reused cell visible.
        Songs.Index().Where(song => song.Index % 3 != 2).ToList().ForEach(song => Record.UpdateSongPlayed(song.Item.ID, song.Index % 3));
        // Indexed by the unlock type given above, i % 5; types 0 and 3 both lead to Play.
        ButtonLook[] looks = [ButtonLook.Play, ButtonLook.Video, ButtonLook.Diamonds, ButtonLook.Play, ButtonLook.Level];
        game.Tap("Songs");
        game.Run(0.5f);
        while (List.Offset < List.MaxOffset)
        {
            // Moves on by 700 at a time and stops exactly at the end, so that the loop finishes
            // and the last song comes into view.
            List.Offset = MathF.Min(List.MaxOffset, List.Offset + 700);
            game.Step();
            Assert.All(List.items, cell =>
            {
                // No StarUI gives null, which is what an unplayed song must show. Song 7 expects
                // Diamonds and one star, since 7 % 5 is 2 and 7 % 3 is 1; song 5 expects Play and
                // no stars at all.
                var lit = cell.Owner.GetInChildren<StarUI>()?.stars.Sum(star => star.Index);
                Assert.Equal((looks[cell.Index % 5], cell.Index % 3 == 2 ? null : cell.Index % 3), (cell.Look, lit));
            });
        }

        Assert.True(game.Sees("Song 999"));
        Assert.InRange(List.Content.ChildCount, 1, 9);
    }

    [Fact]
    public void APreviewFollowsTheTapsAndOnlyTheOpenTabShows()
    {
        using var game = Launch();
        Songs[4].ActiveTabs.Add("HOT");
        var preview = Scenes.Find<SongPreview>()!;
        Array.ForEach(["Songs", "level_2", "level_3"], game.Tap);
        game.Run(0.3f);
        Assert.True(preview.IsPreview(Songs[2].mp3));

        // A second tap on the song being previewed stops it.
        game.Tap("level_3");
        Assert.False(preview.audioSource.IsPlaying);
        // The tap on level_2 starts a new preview, which has to fall silent when the tab changes.
        Array.ForEach(["level_2", "HOT"], game.Tap);
        game.Run(0.3f);
        Assert.False(preview.audioSource.IsPlaying);
        Assert.Equal(["level_5"], Popup.Owner.GetAllInChildren<ItemSong>().Select(cell => cell.songData.ID));

        Array.ForEach(["Back", "Songs"], game.Tap);
        game.Run(0.5f);
        // After reopening, a single list may remain in the popup, and it holds the full set of
        // songs and not the one from HOT.
        Assert.Equal(Songs, Assert.Single(Popup.Owner.GetAllInChildren<SongList>()).SongData);
    }

    [Fact]
    public void TheSearchMatchesNamesAndArtistsInAnyCaseAndIsReportedOnce()
    {
        using var game = Launch();
        (Songs[1].songName, Songs[5].author) = ("Un été", "Éther");
        Songs[4].ActiveTabs.Add("HOT");
        Songs[5].ActiveTabs.Add("HOT");
        Array.ForEach(["Songs", "Search"], game.Tap);
        // The word arrives in two pieces, yet one search event with the whole of it is expected.
        // "ÉT" has to match "Un été" by name and "Éther" by artist, so case is ignored for
        // accented letters too.
        game.Type("É");
        game.Type("T\n");
        game.Run(3);
        Assert.Equal([Songs[1], Songs[5]], List.SongData);
        var events = game.RecordedEvents();
        Assert.Equal("ÉT", Assert.Single(events, sent => sent.Name == "song_search").Parameters["text_input"]);
        Assert.Contains(events, sent => sent.Name == "song_impression");

        // The word stays in the box, and so holds for every tab that opens.
        game.Tap("HOT");
        Assert.Equal([Songs[5]], List.SongData);
        game.Tap("ALL");
        Assert.Equal([Songs[1], Songs[5]], List.SongData);
    }

    [Fact]
    public void TheSongListFlowGoesRoundFromTheMenuToTheResultAndBack()
    {
        using var game = TestGame.Launch(Levels.Plain(), new GameSetup { Remote = "song-list" });
        game.Reboot();
        List<int> cameFrom = [];
        MainMenu.OnHomeFromGameScene += cameFrom.Add;
        Array.ForEach(["DailyRewardPopup/Close", "Shop", "Heels", "Back", "level_2/Play"], game.Tap);
        PlayToResult();
        Record.UpdateSongPlayed("level_7", 3);
        Record.UpdateSongPlayed("level_8", 3);
        game.Tap("level_3/Play");
        PlayToResult();
        game.Tap("Home");
        // One entry only: the event is raised on going home, not when the next song is started
        // from the result.
        Assert.Equal([GUI_GamePlayUIHandler], cameFrom);

        Array.ForEach(["Later", "level_1/Play"], game.Tap);
        PlayToResult();
        Assert.All(["level_1", "level_2", "level_3"], id => Assert.NotNull(Record.GetSongPlayed(id)));

        // Takes a started song to its result: waits for play, checks that no label begins with
        // "LEVEL ", finishes the run, declines the offer and waits for the game over screen. The
        // next tap relies on that screen being up.
        void PlayToResult()
        {
            game.RunUntil(() => game.RunState == GameState.PLAY, 10);
            game.Run(1);
            Assert.DoesNotContain(game.VisibleLabels, label => label.PlainText.StartsWith("LEVEL ", StringComparison.Ordinal));
            Assert.Equal(GameState.END, game.Play());
            game.RunUntil(() => game.CanTap("Decline"), 30);
            game.Tap("Decline");
            game.RunUntil(() => GUIManager.instance.IsShowed(GUI_GameOverHandler), 10);
        }
    }

    private static TestGame Launch() => TestGame.Launch(Levels.Plain(), new GameSetup { Remote = Remote });
}
