/*
 * Compares the place each cover in CoverArt shows with the theme that RunBuilder picks for the
 * song or challenge. Rows come from four song tables and the challenge table of a booted game, and
 * mismatches are gathered into one message.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;
using Strutnova.Workbench.Music;
using static Strutnova.Game.Foundation.ConfigName;

namespace Strutnova.Tests;

public sealed class CoverTests
{
    [Fact]
    public void EveryCoverShowsThePlaceWhereItsSongIsPlayed()
    {
        using var game = TestGame.Boot(new GameSetup { Remote = GameSetup.AsShipped });
        var places = CoverArt.All.ToDictionary(cover => cover.Name, cover => cover.Place);
        // Each table is paired with the mode its songs are played in, because ThemePlayedIn takes
        // the mode and the current options into account as well as the theme in the row.
        var songs = new[] { (CONFIG_SongData, GameMode.NORMAL), (CONFIG_TutorialSongData, GameMode.NORMAL),
                (CONFIG_SuggestionSongData, GameMode.NORMAL), (CONFIG_BattleRacing, GameMode.BATTLE_RACING) }
            .SelectMany(table => ConfigManager.Instance.GetConfig<SongDataCollection>(table.Item1)!.records
                .Select(song => (song.songName, Cover: song.urlAvatar, Played: RunBuilder.ThemePlayedIn(table.Item2, song.theme, RunOptions.Current))));
        // A challenge gives its cover as an address, so the bare file name is taken to match the
        // cover's name.
        var challenges = ConfigManager.Instance.GetConfig<CatwalkChallengeSongCollection>(CONFIG_CatwalkChallenge)!.records
            .Select(challenge => (challenge.challengeName, Cover: Path.GetFileNameWithoutExtension(challenge.urlAvatar),
                Played: RunBuilder.ThemePlayedIn(GameMode.CATWALK_CHALLENGE, challenge.theme, RunOptions.Current)));

        // The two lists name their first element differently, so after Concat it can only be
        // reached as Item1.
        var wrong = songs.Concat(challenges).Where(song => places.GetValueOrDefault(song.Cover) != song.Played)
            .Select(song => $"{song.Item1} ({song.Cover}) is played in {song.Played}");
        Assert.Equal("", string.Join(", ", wrong));
    }
}
