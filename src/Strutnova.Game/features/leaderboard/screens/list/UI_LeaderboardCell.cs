/*
 * Draws one recycled line of the leaderboard, which is either a player's row or the heading of a
 * medal. The template builds the row and the medals' headings once, side by side in the same cell,
 * and registers them as looks of one switcher, while a second switcher repaints the row in a
 * medal's tones. When the list hands over an item, UpdateContent shows the look for its type and,
 * for a row, fills the texts and chooses the background from the rank.
 */
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Features;

/// <summary>Shows one line of the board.</summary>
public sealed class UI_LeaderboardCell : RecyclingCell<UI_LeaderboardCellData, UI_LeaderboardListContext>
{
    public static readonly Template<UI_LeaderboardCell> Template = new(() =>
    {
        var cell = Node("Line").Owner.Add<UI_LeaderboardCell>();
        var rankDisc = Box(Color.White, Image.Round).Sized(90, 90)
            .With(cell.rankText = Label.Plain().Wide(78), cell.crown = Picture(Icon.Crown, 58).Around(Anchor.TopLeft, 6, 6).Tilted(28));
        var entry = Card(Row(
            rankDisc,
            cell.nameText = Label.Plain().Heading(46).Leading().Also(name => name.Rich = false),
            cell.scoreText = Label.Plain().Heading(46),
            Picture(Icon.Diamond, 60))).Padded((Space.S, 0)).Aligned(across: Align.Stretch).Filling(new Insets(0, 3, 0, 15));

        // SetVisualState selects a look by number, so looks must be added in the order of
        // CellType: Entry is 0, and MedalLook.All must then follow with diamond, gold, silver and
        // bronze as 1 to 4.
        cell.visualState = cell.Owner.Add<LookSwitcher>().Add("Entry", entry.Owner);
        cell.backgroundVS = entry.Owner.Add<LookSwitcher>();
        cell.With(entry);
        foreach (var medal in MedalLook.All)
        {
            var heading = Heading(medal);
            cell.With(heading).visualState.Add(medal.Key, heading.Owner);
            // These looks have no row look in front of them, so the first medal is 0 here but 1 in
            // visualState. The number cast from GetRankTier must follow this order.
            cell.backgroundVS.Add(medal.Key, () =>
            {
                medal.Tone.Paint(rankDisc);
                cell.rankText.Outlined(44, medal.Tone.Edge);
                (entry.Color, entry.Lip) = (medal.Tone.Top.Lighter(0.72f), entry.Lip with { Color = medal.Tone.Top.Lighter(0.15f) });
            });
        }

        return cell;
    });

    private const int CrownedRanks = 3;

    private LookSwitcher visualState = null!;
    private LookSwitcher backgroundVS = null!;
    private Text rankText = null!;
    private Text nameText = null!;
    private Text scoreText = null!;
    private Image crown = null!;

    public override void UpdateContent(UI_LeaderboardCellData item)
    {
        SetVisualState(item.type);
        if (item.type == UI_LeaderboardCellData.CellType.Entry)
        {
            InitEntry(item.data);
        }
    }

    public void SetVisualState(UI_LeaderboardCellData.CellType type) => visualState.Show((int)type);

    public void InitEntry(LeaderboardEntryData? entry)
    {
        if (entry is null)
        {
            return;
        }

        rankText.Set(entry.rank);
        nameText.Value = entry.name;
        scoreText.Set(entry.coins);
        // Set both ways because the cell is reused: rank 3 shows the crown, and rank 4 must hide
        // one left by an earlier row.
        crown.Enabled = entry.rank <= CrownedRanks;
        SetEntryBackground(entry.rank);
    }

    /// <summary>A rank without a medal leaves the background as it is.</summary>
    public void SetEntryBackground(int rank) => backgroundVS.Show((int)Leaderboard_System.GetRankTier(rank));

    private static Image Heading(MedalLook medal) => Pill(medal.Tone,
        Picture(medal.Icon, 92),
        Label.Key(medal.Key, upper: true).Outlined(50, medal.Tone.Edge).Leading(),
        Label.Plain(medal.Ranks).Outlined(44, medal.Tone.Edge))
        .Padded(new Insets(Left: Space.S, Right: Space.M)).Filling(new Insets(0, 6, 0, 12));
}
