using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

/// <summary>One card of a carousel. It shrinks as it leaves the middle, and a touch brings it there.</summary>
public abstract class CarouselCell<TItem> : RecyclingCell<TItem, CarouselContext>
{
    /// <summary>From one card to the next, so that the neighbours look in from both sides.</summary>
    public const float Pitch = 660;

    /// <summary>The distance over which a card would shrink to nothing.</summary>
    private const float Window = 3000;
    private const float SmallestScale = 0.75f;

    protected ModeCard Face { get; private set; } = null!;

    public override void UpdatePosition(float cellsFromMiddle)
    {
        var scale = Math.Clamp(1 - MathF.Abs(cellsFromMiddle) * Pitch / Window, SmallestScale, 1);
        Transform.LocalScale = new Vector3(scale, scale, 1);
    }

    public void OnItemClicked() => Context.OnCellClicked?.Invoke(Index);

    protected static Template<TCell> Declare<TCell>()
        where TCell : CarouselCell<TItem>, new() => new(() =>
    {
        var cell = new TCell { Face = ModeCard.Build(coverSize: 600) };
        return Node("Cell", Pressable("ModeCard", cell.OnItemClicked, Card(cell.Face).Padded(Space.S)).Wide(648)).Owner.Add(cell);
    });
}
