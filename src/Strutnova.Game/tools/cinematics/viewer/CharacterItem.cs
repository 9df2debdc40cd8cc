/*
 * Makes one cell of a picker, with an icon and a highlight that starts hidden. Init must give a
 * cell its data before it is used, since its owner and its icon depend on that. A press goes
 * through OnItemClicked to OnItemSelected and changes nothing in the cell itself: the list decides
 * what is selected and calls SetSelect.
 */
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Tools;

/// <summary>One cell of a <see cref="CharacterList"/>: a character or a pair of heels. It is named after its id.</summary>
public sealed class CharacterItem : Behaviour
{
    public const float Size = 138;

    public static readonly Template<CharacterItem> Template = new(() =>
    {
        var cell = new CharacterItem();
        var tile = Box(Palette.Well, 30).With(
            cell.highlight = Box(Palette.Confirm.Lighter(0.7f), 30).Filling().Hidden()
                .Also(ring => (ring.Border, ring.BorderColor) = (8, Palette.Confirm)),
            cell.icon = Picture(null, Size - Space.S, Size - Space.S, radius: 20));
        return Pressable("Cell", cell.OnItemClicked, tile).Sized(Size, Size).Owner.Add(cell);
    });

    public Action<CharacterItem>? OnItemSelected;
    public Image icon = null!;
    public Image highlight = null!;
    public bool IsSelected;
    public Data itemData = null!;

    public void Init(Data data)
    {
        (itemData, Owner.Name) = (data, data.id);
        // Data without a sprite leaves the icon as it was.
        icon.Sprite = data.sprite ?? icon.Sprite;
    }

    public void OnItemClicked() => OnItemSelected?.Invoke(this);

    /// <summary>
    /// Sets the flag and the highlight in one step, so that they agree.
    /// </summary>
    public void SetSelect(bool selected) => highlight.Owner.SetActive(IsSelected = selected);

    public sealed record Data(string id, Sprite? sprite);
}
