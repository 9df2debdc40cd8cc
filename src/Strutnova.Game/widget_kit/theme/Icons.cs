namespace Strutnova.Game.WidgetKit;

/// <summary>The pictures of the icon set.</summary>
public static class Icons
{
    /// <summary>The score's digits, 0 to 9.</summary>
    public static Sprite[] Digits => [.. Enumerable.Range(0, 10).Select(digit => Load($"Digit{digit}"))];

    public static Sprite Logo => Load(nameof(Logo));

    public static Sprite Sprite(this Icon icon) => Load(icon.ToString());

    private static Sprite Load(string name) =>
        Engine.Sprite.Load("icons/" + name) ?? throw new FileNotFoundException($"The icon {name} has not been baked.");
}
