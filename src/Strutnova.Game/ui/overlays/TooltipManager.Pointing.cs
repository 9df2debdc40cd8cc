/*
 * Builds the tooltip overlay and places its hand and bubble. The template assembles the parts
 * hidden and fills the fields that Open and Restore work with. FocusButton calls PointAt if a hand
 * is wanted and then Say; the other two focus methods call only Say. Both work from the element's
 * rectangle in world coordinates, and Restore hides hand and bubble again.
 */
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

// The overlay's look: its hand and its speech bubble.
public sealed partial class TooltipManager
{
    private const float MotionSeconds = 0.5f;
    private const float BubbleTail = 96;
    private const float BubbleWidth = 600;

    public static readonly Template<TooltipManager> Template = new(() =>
    {
        var overlay = Canvas.Create("Tooltip", GUIManager.GUILayer.TOOLTIP).Owner.Add<TooltipManager>();
        // Restore turns this ring off and only FocusGameObject turns it on again, so a focused
        // button or a copied picture has none.
        overlay.rectMask = Box(Palette.Gold, 48).Also(ring => (ring.Hollow, ring.Border, ring.BorderColor) = (true, 9, Palette.Gold))
            .Filling(-18).Frame;
        overlay.chatBox = Node("Bubble",
            Box(Color.White, 9).Sized(54, 54).Around(Anchor.Center, 0, 54).Tilted(45),
            Card(overlay.chatBoxText = Label.Plain().Heading(46).Wrapped()).Padded(Space.M).Also(card => card.Lip = default)
                .Wide(BubbleWidth).At(Anchor.BottomLeft, -BubbleTail, 48)).Hidden().Owner;
        // The outside button starts without an action, because Open sets one, or null, at every
        // focus.
        return overlay.With(
            overlay.cover = Layer("Cover", Dim(), overlay.maskButton = TapArea("Outside", null)).Hidden(),
            overlay.hiddingBtn = TapArea("Focus", overlay.ButtonClickHandler, overlay.rectMask).Hidden().Frame,
            overlay.chatBox,
            overlay.hand = Node("Hand", Picture(Icon.Hand, 180).Around(Anchor.Center, 16, -76)).Hidden());
    });

    private Transform hand = null!;
    private SceneObject chatBox = null!;
    private Text chatBoxText = null!;

    /// <summary>Where the hand points from.</summary>
    public enum RotationType
    {
        BottomCenter,
        BottomRight,
        TopLeft,
        Max,
    }

    private void PointAt(Rect button, RotationType rotation)
    {
        hand.Owner.SetActive(true);
        // For a button from X 100 to 300, with Y 40 and height 80, the hand swings between (200,
        // 60) and (250, 40).
        hand.Position = new Vector3(button.Center.X, button.Y + button.Height / 4, 0);
        hand.TweenPosition(new Vector3((button.Max.X + button.Center.X) / 2, button.Y, 0), MotionSeconds).Eased(Ease.Linear).Yoyo()
            .Unscaled();
        if (rotation == RotationType.BottomCenter)
        {
            return;
        }

        hand.LocalScale = new Vector3(rotation == RotationType.TopLeft ? -1 : 1, 1, 1);
        if (rotation is RotationType.BottomRight or RotationType.TopLeft)
        {
            hand.Tilted(rotation == RotationType.TopLeft ? 230 : 20);
        }
    }

    private void Say(string text, RectTransform about)
    {
        // No old bubble is left showing here, since Open has already hidden it through Restore.
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        // Right of the middle the bubble is mirrored, so that it opens inwards, and its text mirrored back.
        var area = about.WorldRect;
        // An element centred exactly in the middle keeps 1. On the right, -1 on the bubble times
        // -1 on the text gives 1, so the words stay readable.
        var facing = new Vector3(area.Center.X > RectTransform.WorldCenter.X ? -1 : 1, 1, 1);
        (chatBoxText.Value, chatBoxText.Transform.LocalScale) = (text, facing);
        var bubble = chatBox.SetActive(true).Transform;
        // Restore stops only the hand's tweens, so an earlier bubble may still be growing and
        // would work against the scale set next.
        bubble.KillTweens();
        (bubble.Position, bubble.LocalScale) = (new Vector3(area.Center.X, area.Max.Y, 0), Vector3.Zero);
        bubble.TweenScale(facing, MotionSeconds).Eased(Ease.OutBack).Unscaled();
    }
}
