/*
 * Lays out a carousel page: title and hint on top, the carousel in the space that grows, and a
 * strip of fixed height for the actions. A subclass passes its own carousel and LookSwitcher to
 * Arrange, while OnValueChanged keeps canSelect in step with the position it is given.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

/// <summary>A page with a carousel of races, whose buttons act only while it rests on one.</summary>
public abstract class CarouselScreen : GUIBase<NoData>
{
    private const float ActionsHeight = 330;

    protected bool canSelect { get; set; } = true;

    protected Text unLockLevelText { get; private set; } = null!;

    /// <summary>A translation may place the number itself; otherwise it follows the words.</summary>
    public static string UnlockLine(int level)
    {
        // Replace leaves other braces in a translation alone, where string.Format could throw on
        // them.
        var words = Localization.Get("UNLOCK_AT_LEVEL", "Unlock at Level {0}");
        return words.Contains("{0}", StringComparison.Ordinal)
            ? words.Replace("{0}", $"{level}", StringComparison.Ordinal)
            : $"{words} {level}";
    }

    public override void OnBackKeyAndroid() => OnCloseClicked();

    public void OnCloseClicked() => Hide();

    /// <summary>
    /// Only a whole number from zero up counts as resting: 2 gives true, 2.5 and -1 give false.
    /// </summary>
    public void OnValueChanged(float position) => canSelect = position >= 0 && float.IsInteger(position);

    protected RectTransform Arrange(string titleKey, Icon icon, string hintKey, ScrollView carousel, LookSwitcher actions) =>
        Page(titleKey, OnCloseClicked,
            Row(Picture(icon, 180).Moving(IdleMotion.Kind.Wiggle), Label.Key(hintKey).Outlined(52).Wrapped().Leading()),
            Node("Track", carousel.Filling((-Space.Margin, 0))).Flex().Grow(),
            Node("Actions", actions.Across(Anchor.Top, margin: Space.XL)).Tall(ActionsHeight).Flex());

    /// <summary>
    /// Sets unLockLevelText as a side effect, so the label is null until this look has been built.
    /// </summary>
    protected Image LockedLook() =>
        Plate(Picture(Icon.Lock, 96), unLockLevelText = Label.Plain().Heading(54).Tinted(Color.White)).Tall(168);
}
