/*
 * Builds a row of level nodes on a line, closed by a prize picture, and fills it from the current
 * stage. Build leaves the bar hidden, and Init activates it, then reads the stage's entries and
 * the player's level. StagePrize.Use must have run before Init, because StagePrize.Current throws
 * otherwise.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.UI;

/// <summary>The bar of the current stage's five levels, which ends in the promise of a new model.</summary>
public sealed class StageProgressionUI : CanvasBehaviour
{
    private const int Levels = StageProgressionController.NUMBEROFLEVELS;

    private List<StageLevelUI> levels = [];
    private Image prize = null!;

    public static StageProgressionUI Build()
    {
        var bar = new StageProgressionUI { levels = [.. Enumerable.Range(0, Levels).Select(_ => StageLevelUI.Build())] };
        var line = Box(Color.White, Image.Round).Also(box => box.Lip = new Shadow(Palette.Ink.WithAlpha(0.4f), 5)).Filling((Space.L, 45));
        bar.prize = Picture(IconOf(ItemType.Characters), 108).Moving(IdleMotion.Kind.Wiggle);
        var content = Row(Space.S, [line, .. bar.levels.Select(node => (Element)node), bar.prize]).Tall(108);
        return content.Centered().Named("StageProgression").Hidden().Owner.Add(bar);
    }

    public void Init()
    {
        Owner.SetActive(true);
        prize.Owner.SetActive(StagePrize.Current.HasReward);
        if (GameManager.Instance.stageProgressionController?.GetProgressionData() is not { } stage)
        {
            Log.Error(" null stage progression controller");
            return;
        }

        var level = UserDataService.Instance.GetLevel();
        // Zip stops at the shorter sequence, so surplus nodes keep their last look. With the
        // player on level 7, entries 6, 7 and 8 become passed, current and ahead; 7 is first drawn
        // as ahead, and HighLight must come after Init to replace that.
        foreach (var (node, entry) in levels.Zip(stage))
        {
            node.Init(entry.level, entry.level >= level, entry.hasReward ? IconOf(entry.rewardType).Sprite() : null);
            if (entry.level == level)
            {
                node.HighLight();
            }
        }
    }
}
