namespace Strutnova.Game.WidgetKit;

/// <summary>
/// One child in a screen's declaration: any widget, an <see cref="Icon"/>, or a string, which is a localisation key. Icons and
/// keys take the size and style that suit the container.
/// </summary>
public readonly struct Element
{
    private const float IconSize = 84;

    private readonly object content;

    private Element(object content) => this.content = content;

    public static implicit operator Element(Component widget) => new(widget.Owner);

    public static implicit operator Element(SceneObject widget) => new(widget);

    public static implicit operator Element(Icon icon) => new(icon);

    public static implicit operator Element(string key) => new(key);

    /// <param name="style">Applied when the element is a key.</param>
    /// <param name="iconSize">Applied when the element is an icon.</param>
    public SceneObject Build(Func<Text, Text>? style = null, float iconSize = IconSize) => content switch
    {
        Icon icon => Widgets.Picture(icon, iconSize).Owner,
        string key => (style ?? (label => label))(Label.Key(key)).Owner,
        _ => (SceneObject)content,
    };
}
