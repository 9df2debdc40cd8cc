using Strutnova.Game.Foundation;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.UI;

/// <summary>The cell of one item: its picture, and whether it is worn, owned, locked or being tried on.</summary>
public class ItemShop : CanvasBehaviour
{
    public const float Width = 252;

    public Action<ItemShop> OnSelected = _ => { };
    public ItemGameData.ItemGameDefine data = null!;

    /// <summary>The look of an item she wears while another is selected or tried on.</summary>
    private const string WornLook = "worn";

    private Image iconImg = null!;
    private LookSwitcher stateSelected = null!;
    private SceneObject[] wornMarks = [];

    public enum Status
    {
        selected,
        unselected,

        /// <summary>Not owned.</summary>
        undefined,
        preview,
    }

    public Status status { get; private set; } = Status.undefined;

    public string Id => data.data.id;

    public ItemType Type => data.itemType;

    /// <summary>
    /// Whether she wears it now. Its marks say so whichever cell is selected, so that trying something on never hides what she has
    /// on, and a cell that is only selected (as the lucky dip's light runs over it) does not look worn.
    /// </summary>
    public bool IsWorn => Id == ShopScreen.WornId(Type);

    /// <summary>A cell of the lucky-dip shop, which shows what is locked in pale colours.</summary>
    public static ItemShop Build(float pictureSize)
    {
        var cell = Build<ItemShop>(pictureSize, footer: 0, out var card, out var tick);
        var padlock = Picture(Icon.Lock, 72).Around(Anchor.BottomRight, 42, 45);
        card.With(padlock);
        cell.AddLooks(card, worn: [tick], owned: [], locked: [padlock.Owner], lockedGrey: 0.75f);
        return cell;
    }

    public void OnSet(ItemGameData.ItemGameDefine definition)
    {
        data = definition;
        Owner.Name = Id;
        RefreshView();
    }

    public virtual void RefreshView()
    {
        iconImg.Sprite = data.data.sprite2D ??= GameItemDatabase.Instance.GetItemSprite(Type, Id);
        var worn = IsWorn && status is Status.selected or Status.unselected;
        stateSelected.Show(worn && status == Status.unselected ? WornLook : status.ToString());

        // Only a change sets a mark going, so that the tick pops in once, as she puts the item on.
        foreach (var mark in wornMarks.Where(mark => mark.ActiveSelf != worn))
        {
            mark.SetActive(worn);
        }
    }

    public void UpdateStatus(Status newStatus)
    {
        status = newStatus;
        RefreshView();
    }

    public virtual void OnBtnSelectedClick()
    {
        if (status != Status.selected)
        {
            OnSelected(this);
        }
    }

    /// <summary>The card with the picture, which leaves <paramref name="footer"/> free under it, and the tick of a worn item.</summary>
    protected static T Build<T>(float pictureSize, float footer, out Image card, out SceneObject tick)
        where T : ItemShop, new()
    {
        var picture = Picture(null, pictureSize, pictureSize).Around(Anchor.Center, 0, footer / 2);
        tick = Picture(Icon.Done, 72).Named("Worn").Around(Anchor.TopRight, 39, 39).Moving(IdleMotion.Kind.PopIn).Owner;
        card = Box(Color.White, 40).With(picture, tick);
        var button = Pressable("Item", null, card);
        var cell = button.Owner.Add<T>();
        (cell.iconImg, button.Clicked) = (picture, cell.OnBtnSelectedClick);
        return cell;
    }

    /// <param name="worn">The marks of the item she wears, which go with no one look.</param>
    protected void AddLooks(Image card, SceneObject[] worn, SceneObject[] owned, SceneObject[] locked, float lockedGrey)
    {
        wornMarks = worn;
        Array.ForEach(worn, mark => mark.SetActive(false));
        stateSelected = Owner.Add<LookSwitcher>()
            .Add(nameof(Status.selected), () => Paint(Palette.Confirm, 9, 0))
            .Add(WornLook, () => Paint(Palette.Confirm, 5, 0))
            .Add(nameof(Status.unselected), () => Paint(Tone.Diamond.Top, 5, 0), owned)
            .Add(nameof(Status.undefined), () => Paint(Palette.PaperEdge, 5, lockedGrey), locked)
            .Add(nameof(Status.preview), () => Paint(Palette.Primary, 9, 0), locked);

        void Paint(Color edge, float border, float grey)
        {
            (card.Color, card.BottomColor) = (edge.Lighter(0.85f), edge.Lighter(0.45f));
            (card.BorderColor, card.Border, iconImg.Grey) = (edge, border, grey);
        }
    }
}
