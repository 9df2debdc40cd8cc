namespace Strutnova.Game.WidgetKit;

/// <summary>One text, written into several labels that lie over one another.</summary>
public sealed class MultiLayersText : Component
{
    public List<Text>? texts;

    public void SetText(string text) => texts?.ForEach(layer => layer.Value = text);
}
