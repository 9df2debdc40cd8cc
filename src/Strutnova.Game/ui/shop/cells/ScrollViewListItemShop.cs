using Strutnova.Game.Foundation;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.UI;

/// <summary>The items of one tab, in two rows that scroll sideways.</summary>
public sealed class ScrollViewListItemShop : CanvasBehaviour
{
    private const int Rows = 2;
    private const float CharacterPicture = 216;
    private const float ItemPicture = 200;

    /// <summary>How far into the list the paper fades in over cells that go on past the end.</summary>
    private const float VeilSoftness = 90;

    /// <summary>At the start the list rests on whole columns, whose edge the veil should only soften.</summary>
    private const float StartVeilSoftness = 48;

    /// <summary>How far the list must go on past an edge for that edge's veil to be fully there.</summary>
    private const float VeilRamp = 60;

    public readonly List<ItemShop> itemShops = [];
    public ItemType itemType;
    public ScrollView scrollRect = null!;

    private Template<ItemShop> cellTemplate = null!;
    private Image veilBefore = null!;
    private Image veilAfter = null!;
    private Template<ItemShop> heelsCellTemplate = null!;
    private bool isInitialized;

    public List<ItemGameData.ItemGameDefine> itemGameDefines { get; private set; } = [];

    public string nameTab { get; private set; } = "";

    /// <param name="buildCell">Makes a cell whose picture has the given size.</param>
    /// <param name="cellHeight">The height of each of the rows.</param>
    public static Template<ScrollViewListItemShop> TemplateOf(Func<float, ItemShop> buildCell, float cellHeight) => new(() =>
    {
        var cells = Grid(1, ItemShop.Width, cellHeight).Also(grid => grid.Get<GridLayout>()!.Rows = Rows);
        var scroll = Scroll(cells, horizontal: true).Filling();
        var veilHeight = Rows * cellHeight + Space.S + 2 * VeilSoftness;
        var (before, after) = (Veil(Anchor.Left, veilHeight, StartVeilSoftness), Veil(Anchor.Right, veilHeight, VeilSoftness));
        scroll.With(before, after);
        scroll.Owner.Add<DoubleClickGuard>();
        return scroll.Owner.Add(new ScrollViewListItemShop
        {
            scrollRect = scroll,
            cellTemplate = new(() => buildCell(CharacterPicture)),
            heelsCellTemplate = new(() => buildCell(ItemPicture)),
            veilBefore = before,
            veilAfter = after,
        });
    });

    public void Initialized(List<ItemGameData.ItemGameDefine> itemGameDefines, string nameTab)
    {
        if (isInitialized)
        {
            return;
        }

        (this.itemGameDefines, this.nameTab, isInitialized) = (itemGameDefines, nameTab, true);
        var template = itemType == ItemType.Characters ? cellTemplate : heelsCellTemplate;
        foreach (var definition in itemGameDefines)
        {
            itemShops.Add(template.Instantiate(scrollRect.Content).Also(cell => cell.OnSet(definition)));
        }
    }

    /// <summary>The start and end of each row fade into the paper where more cells lie beyond, so a cut cell reads as "more".</summary>
    protected override void OnLateFrame()
    {
        var view = scrollRect;
        veilBefore.Alpha = Maths.Clamp01(view.Offset / VeilRamp);
        veilAfter.Alpha = Maths.Clamp01((view.MaxOffset - view.Offset) / VeilRamp);
    }

    private static Image Veil(Vector2 edge, float height, float softness) =>
        Box(Palette.Paper).Named(edge == Anchor.Left ? "VeilBefore" : "VeilAfter").Sized(softness, height).Around(edge)
            .Also(veil => veil.Softness = softness);
}
