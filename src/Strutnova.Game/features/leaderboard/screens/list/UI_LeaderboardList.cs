/*
 * Turns a ranked list of entries into lines for the recycling list, putting medal headings between
 * the rows. Init cuts the entries to the amount shown, builds the lines and hands them to
 * UpdateContent, and the list then draws them with the cell template and size given here.
 */
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.Features.UI_LeaderboardCellData;

namespace Strutnova.Game.Features;

/// <summary>The top of the board, under the headings of the medals that it wins.</summary>
public sealed class UI_LeaderboardList : RecyclingList<UI_LeaderboardCellData, UI_LeaderboardListContext>
{
    public const int LEADERBOARD_SHOW_AMOUNT = 100;

    public Template LeaderBoardCellTemplate = UI_LeaderboardCell.Template;
    public float LeaderBoardCellSize = 126;

    protected override Template CellTemplate => LeaderBoardCellTemplate;

    protected override float CellSize => LeaderBoardCellSize;

    public void Init(List<LeaderboardEntryData> entryList)
    {
        List<UI_LeaderboardCellData> lines = [];
        foreach (var (above, entry) in entryList.Take(LEADERBOARD_SHOW_AMOUNT).Index())
        {
            // The number of entries before this one decides, not the rank stored in the entry. An
            // empty list gets no heading, and a list of LAST_DIAMOND_RANK entries or fewer gets no
            // gold one.
            if (above is 0 or Leaderboard_System.LAST_DIAMOND_RANK)
            {
                lines.Add(new UI_LeaderboardCellData(above == 0 ? CellType.DiamondLabel : CellType.GoldLabel));
            }

            lines.Add(new UI_LeaderboardCellData(CellType.Entry, entry));
        }

        UpdateContent(lines);
    }

    public void UpdateContent(List<UI_LeaderboardCellData> lines) => UpdateContents(lines);
}
