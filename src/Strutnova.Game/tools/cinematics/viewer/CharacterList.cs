using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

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

    private ScrollView view = null!;
    private bool revealChoice;

    public List<CharacterItem> SelectedItems => items.FindAll(item => item.IsSelected);

    public string? SelectedId => SelectedItem?.itemData.id;

    /// <summary>A row of cells that scrolls sideways, under the caption of a role if it has one.</summary>
    public static CharacterList Build(string name, string? captionKey = null)
    {
        var cells = Row(Space.XS);
        var view = Scroll(cells, horizontal: true);
        var picker = Column(Space.XS).Named(name).Owner.Add(new CharacterList { content = cells, view = view });
        if (captionKey is not null)
        {
            picker.With(Label.Key(captionKey).Heading(42).Leading());
        }

        return picker.With(view.Tall(CharacterItem.Size));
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

        revealChoice = true;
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

    /// <summary>A choice made while the list is hidden is brought into view once it shows, when its cells have their places.</summary>
    protected override void OnFrame()
    {
        if (revealChoice && Owner.IsActive && SelectedItem is { } item)
        {
            revealChoice = false;
            view.Stop();
            view.Offset = view.OffsetCentering(item.Frame);
        }
    }

    private void Highlight(string id) => items.ForEach(item => item.SetSelect(item.itemData.id == id));
}
