using static Strutnova.Game.UI.Widgets;

namespace Strutnova.Game.UI;

/// <summary>The items of one tab, in two rows that scroll sideways.</summary>
public sealed class ScrollViewListItemShop : CanvasBehaviour
{
    private const int Rows = 2;
    private const float CharacterPicture = 216;
    private const float ItemPicture = 200;

    public readonly List<ItemShop> itemShops = [];
    public ItemType itemType;
    public ScrollView scrollRect = null!;

    private Template<ItemShop> cellTemplate = null!;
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
        scroll.Owner.Add<DoubleClickGuard>();
        return scroll.Owner.Add(new ScrollViewListItemShop
        {
            scrollRect = scroll,
            cellTemplate = new(() => buildCell(CharacterPicture)),
            heelsCellTemplate = new(() => buildCell(ItemPicture)),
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
}
