/*
 * Shows the leaderboard screen, with the season's time, the board, the player's own line, and two
 * panels over them for renaming and for the rules. The template builds the widgets and stores
 * those the code needs later in the screen's fields. OnShow fills them from Leaderboard_System,
 * and that system's events then call Init again whenever the board or the rank changes. A new name
 * comes back from the name panel through its own event.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.UI;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Features;

/// <summary>The weekly leaderboard: the best hundred, the player's own line, and how long the season still runs.</summary>
public sealed class UI_Leaderboard : MenuScreen<NoData>
{
    public static readonly Template<UI_Leaderboard> Template = ScreenOf<UI_Leaderboard>(screen =>
    [
        Page("RANKING", screen.OnClose,
            Row(Space.M,
                Node("Cup", Rays(420), Picture(Icon.Trophy, 230).Tilted(8).Moving(IdleMotion.Kind.Pulse)).Sized(260, 240),
                UI_LeaderboardTime.Build()),
            Card(screen.leaderBoardList = Recycler<UI_LeaderboardList>()).Tinted(Palette.Paper).Grow(),
            screen.personalRank = UI_LeaderboardPersonalRank.Build(
                screen.changeNameButton =
                    RoundButton("Rename", Tone.Confirm, () => screen.nameChanger.Show(), Icon.Edit, Space.Touch).Owner)),
        screen.nameChanger = UI_LeaderboardNameChanger.Build().Hidden(),
        screen.rulesPopup = UI_LeaderboardRules.Build(screen).Owner,
    ]);

    private UI_LeaderboardList leaderBoardList = null!;
    private UI_LeaderboardPersonalRank personalRank = null!;
    private UI_LeaderboardNameChanger nameChanger = null!;
    private SceneObject rulesPopup = null!;
    private SceneObject changeNameButton = null!;

    private static Leaderboard_System Leaderboard => Leaderboard_System.Instance;

    protected override void OnShow(ShowRequest<NoData> request)
    {
        // Fills the screen from what is already at hand, since the events below tell only of later
        // changes.
        Init();
        SubscribeUntilDestroyed(
            Init, handler => Leaderboard.OnLeaderboardChanged += handler, handler => Leaderboard.OnLeaderboardChanged -= handler);
        SubscribeUntilDestroyed(
            Init, handler => Leaderboard.OnCurrentRankChanged += handler, handler => Leaderboard.OnCurrentRankChanged -= handler);
        SubscribeUntilDestroyed(
            OnNameChanged, handler => nameChanger.OnNameChanged += handler, handler => nameChanger.OnNameChanged -= handler);
        // Comes after the subscriptions, so that a newer board or rank it brings in reaches Init.
        Leaderboard.CheckUpdate();

        nameChanger.Hide();
        // The flag must be read before the next line sets it to 1; the other way round, the rules
        // would never open by themselves.
        rulesPopup.SetActive(Preferences.GetInt(Constants.Prefs.FIRST_TIME_LEADERBOARD) == 0);
        Preferences.SetInt(Constants.Prefs.FIRST_TIME_LEADERBOARD, 1);
        OfferNameChange();
        FireEventManager.leaderboard_show(UserDataService.Instance.GetLevel(), Leaderboard.WeekText);
    }

    public override void OnBackKeyAndroid() => OnClose();

    public void Init()
    {
        // Without a board the list is left as it is, while the player's own line is still filled.
        if (Leaderboard.LeaderboardData is { } board)
        {
            leaderBoardList.Init(board);
        }

        personalRank.Init(Leaderboard.CurrentRank);
    }

    public void OnNameChanged(string name)
    {
        personalRank.UpdateName(name);
        OfferNameChange();
    }

    public void OnClose() => Hide();

    /// <summary>
    /// The name panel lowers the count before it raises its event, so the button goes away right
    /// after the last change.
    /// </summary>
    private void OfferNameChange() => changeNameButton.SetActive(UI_LeaderboardNameChanger.ChangesLeft > 0);
}
