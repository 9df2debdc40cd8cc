using static Strutnova.Game.WidgetKit.Widgets;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.WidgetKit;

/// <summary>What the screens that hand something out have in common.</summary>
internal static class PrizeWidgets
{
    /// <summary>Stands a picture before turning rays, between twinkles that blink by turns.</summary>
    public static RectTransform Spotlight(float size, params Element[] prize)
    {
        var (first, second) = (Twinkles(1), Twinkles(-1));
        var spot = Node("Spotlight", [Rays(size * 1.7f, Palette.Video.WithAlpha(0.55f)), .. prize, first, second]).Sized(size, size);
        spot.Owner.Add(new FlareEffect { flare1 = first.Owner, flare2 = second.Owner });
        return spot;

        RectTransform Twinkles(float side) => Layer("Twinkles",
            Picture(Icon.Sparkle, size * 0.24f).Around(Anchor.Center, side * size * 0.62f, size * 0.3f),
            Picture(Icon.Sparkle, size * 0.16f).Around(Anchor.Center, -side * size * 0.6f, -size * 0.28f));
    }

    /// <summary>The icon that stands for a kind of item before the item itself is known.</summary>
    public static Icon IconOf(ItemType type) => type switch
    {
        ItemType.Characters => Icon.Dress,
        ItemType.Wings => Icon.Wings,
        _ => Icon.Heel,
    };
}
