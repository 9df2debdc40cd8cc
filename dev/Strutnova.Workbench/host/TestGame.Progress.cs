using Strutnova.Game.Foundation;

namespace Strutnova.Workbench;

// A player who is past her first songs, or on her way through them.
public sealed partial class TestGame
{
    /// <summary>Makes the record that of a player who has left the onboarding behind. It shows after the next launch.</summary>
    public static void Promote(UserDataService user, int level)
    {
        user.SetLevel(level);
        user.UpdateFinishTutorial();
    }

    /// <summary>Boots the game as it ships, and opens the hub of a later level.</summary>
    public static TestGame ReturnAtLevel(int level, string remote = GameSetup.AsShipped)
    {
        var game = Boot(new GameSetup { Remote = remote });
        Promote(UserDataService.Instance, level);
        game.Reboot();
        game.WaitFor("Start");
        return game;
    }

    public void WaitFor(string control) => RunUntil(() => CanTap(control), 30);

    /// <summary>Takes a new player from the choice of genre to the start of her tutorial.</summary>
    public void ChooseFirstSong(Genre genre = Genre.Pop)
    {
        WaitFor(genre.ToString());
        Tap(genre.ToString());
        WaitFor("PlaySong");
        Tap("PlaySong");
        WaitFor("Start");
    }
}
