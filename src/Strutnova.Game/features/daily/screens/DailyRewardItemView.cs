/*
 * Builds and fills one tile of the daily reward calendar. Build makes the parts once and registers
 * a look for each RewardStatus; OnInitial runs at every refresh, picks the look by the status and
 * sets picture, amount and day. A language change rewrites the day label alone, from the index
 * that OnInitial kept.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.Features.DailyReward;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Features;

/// <summary>One day of the reward calendar.</summary>
public sealed class DailyRewardItemView : Behaviour
{
    private const string LocalizeKey = "DAY";
    private const float Height = 290;
    private const float DiamondsScale = 0.85f;
    private const float ItemScale = 1.25f;

    private Image viewer = null!;

    /// <summary>The picture's shadow.</summary>
    private Image outline = null!;
    private Text uiAmount = null!;
    private Text uiIndex = null!;
    private LookSwitcher vs = null!;
    private int _index;

    public static DailyRewardItemView Build(float width, Tone waiting)
    {
        var view = new DailyRewardItemView();
        var rays = Rays(Height * 0.95f, Color.White.WithAlpha(0.8f));
        var done = Picture(Icon.Done, 150).Around(Anchor.Center).Moving(IdleMotion.Kind.PopIn);
        var tile = Box(Color.White, 40).Sized(width, Height).Also(box => (box.Border, box.Lip) = (6, new Shadow(Palette.Ink, 9))).With(
            rays,
            view.outline = Picture(null, 170, 170).Tinted(Palette.Ink.WithAlpha(0.2f)).Around(Anchor.Center, 0, -9),
            view.viewer = Picture(null, 170, 170),
            view.uiIndex = Label.Plain().Outlined(40).Across(Anchor.Top, Space.XS, Space.XS),
            view.uiAmount = Label.Plain().Outlined(52).Across(Anchor.Bottom, 9, Space.XS),
            done);
        // The looks are keyed by the enum's names because OnInitial shows them by
        // guideline.status.ToString(); a new status needs its own entry here. The rays go with the
        // ready look, the done mark with the claimed one.
        view.vs = tile.Owner.Add<LookSwitcher>()
            .Add(nameof(RewardStatus.Waiting), () => Paint(waiting, 0))
            .Add(nameof(RewardStatus.ReadyToClaim), () => Paint(Tone.Video, 0), rays.Owner)
            .Add(nameof(RewardStatus.Claimed), () => Paint(Tone.Off, 0.8f), done.Owner);
        return tile.Owner.Add(view);

        void Paint(Tone tone, float grey)
        {
            tone.Paint(tile);
            (tile.BorderColor, view.viewer.Grey) = (tone.Top.Lighter(0.4f), grey);
        }
    }

    public void OnInitial(RewardGuideline guideline, Sprite? sprite, int index)
    {
        var (reward, isDiamonds) = (guideline.reward, guideline.reward.rewardType == Diamonds);
        vs.Show(guideline.status.ToString());
        // A null sprite, as for an item that is not found, keeps the picture the tile already has,
        // and a tile with none yet gets the gift. Both images take the same sprite so that the
        // shadow matches the picture's shape.
        viewer.Sprite = outline.Sprite = sprite ?? viewer.Sprite ?? Icon.Gift.Sprite();
        uiAmount.Value = $"+{reward.amount}";
        uiAmount.Owner.SetActive(isDiamonds);

        // An item has the room that the amount leaves.
        viewer.Transform.LocalScale = outline.Transform.LocalScale = new Vector3(isDiamonds ? DiamondsScale : ItemScale);
        viewer.Frame.AnchoredPosition = new Vector2(0, isDiamonds ? 0 : -27);
        // The shadow hangs 9 below its picture: at -9 for diamonds, at -36 for an item, whose
        // picture sits at -27.
        outline.Frame.AnchoredPosition = viewer.Frame.AnchoredPosition - new Vector2(0, 9);
        // Must be stored before ShowDay, which reads it. It counts from zero, so index 0 is shown
        // as day 1.
        _index = index;
        ShowDay();
    }

    protected override void OnEnable() =>
        Subscribe<Localization.OnLocalizeNotification>(
            ShowDay, handler => Localization.onLocalize += handler, handler => Localization.onLocalize -= handler);

    private void ShowDay() => uiIndex.Value = $"{Localization.Get(LocalizeKey, toUpper: true)} {_index + 1}";
}
