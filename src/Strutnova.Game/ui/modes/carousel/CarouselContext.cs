namespace Strutnova.Game.UI;

/// <summary>What a carousel shares with its cells.</summary>
public class CarouselContext
{
    public int SelectedIndex { get; set; } = -1;

    public Action<int>? OnCellClicked { get; set; }
}
