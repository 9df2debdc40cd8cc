using static Strutnova.Game.UI.Widgets;

namespace Strutnova.Game.Tools;

/// <summary>A picker of characters or heels: one at a time, or with <see cref="isToggle"/> any number.</summary>
public sealed class CharacterList : Behaviour
{
    public Action<CharacterItem>? OnItemSelected;
    public Template<CharacterItem> itemPrefab = CharacterItem.Template;
    public Transform content = null!;
    public bool isToggle;
    public CharacterItem? SelectedItem;
    public List<CharacterItem> items = [];

    private ScrollView scroller = null!;
    private bool showsChoice;

    public List<CharacterItem> SelectedItems => items.FindAll(item => item.IsSelected);

    public string? SelectedId => SelectedItem?.itemData.id;

    /// <summary>A row of cells that scrolls sideways, under the caption of a role if it has one.</summary>
    public static CharacterList Build(string name, string? captionKey = null)
    {
        var cells = Row(Space.XS);
        var list = new CharacterList { content = cells };
        var picker = Column(Space.XS).Named(name).Owner.Add(list);
        if (captionKey is not null)
        {
            picker.With(Label.Key(captionKey).Heading(42).Leading());
        }

        return picker.With((list.scroller = Scroll(cells, horizontal: true)).Tall(CharacterItem.Size));
    }

    public void Init(List<CharacterItem.Data> data)
    {
        items.ForEach(item => item.Owner.SetActive(false).Destroy());
        items.Clear();
        foreach (var entry in data)
        {
            var item = itemPrefab.Instantiate(content);
            item.Init(entry);
            item.OnItemSelected = OnItemChildSelect;
            items.Add(item);
        }
    }

    /// <summary>Fills the picker and marks the present choice, silently.</summary>
    public void Offer(List<CharacterItem.Data> data, string chosen)
    {
        Init(data);
        Select(chosen, callback: false);
        showsChoice = true;
    }

    public void Select(string id, bool callback)
    {
        Highlight(id);
        foreach (var item in SelectedItems)
        {
            if (callback)
            {
                OnItemSelected?.Invoke(item);
            }

            SelectedItem = item;
        }
    }

    public void SelectAll() => items.ForEach(item => item.SetSelect(true));

    public void OnItemChildSelect(CharacterItem item)
    {
        if (isToggle)
        {
            item.SetSelect(!item.IsSelected);
        }
        else
        {
            Highlight(item.itemData.id);
        }

        OnItemSelected?.Invoke(item);
        SelectedItem = item;
    }

    // Once the new cells have been laid out, the present choice is scrolled into view.
    protected override void OnFrame()
    {
        if (showsChoice && SelectedItem is { IsDestroyed: false } chosen)
        {
            scroller.Stop();
            scroller.Offset = scroller.OffsetCentering((RectTransform)chosen.Transform);
        }

        showsChoice = false;
    }

    private void Highlight(string id) => items.ForEach(item => item.SetSelect(item.itemData.id == id));
}
