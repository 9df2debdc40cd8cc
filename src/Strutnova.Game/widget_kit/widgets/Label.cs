using Strutnova.Game.Foundation;

namespace Strutnova.Game.WidgetKit;

/// <summary>Makes texts and gives them the theme's styles. A new label is ink-coloured body text, as large as its words.</summary>
public static class Label
{
    private const float BodySize = 46;
    private const float OutlineShare = 0.11f;

    /// <summary>A text that follows the selected language.</summary>
    public static Text Key(string key, bool upper = false)
    {
        var label = Plain(Localization.Get(key, toUpper: upper)).Named(key);
        label.Owner.Add(new UILocalize { key = key, toUpper = upper });
        return label;
    }

    /// <summary>A text that the screen fills in: a name or a number.</summary>
    public static Text Plain(string text = "")
    {
        var label = Widgets.Node("Label").Fitted().Owner.Add<Text>();
        (label.Value, label.FontSize, label.Color) = (text, BodySize, Palette.Ink);
        label.Sprites = [Icon.Diamond.Sprite(), Icon.Star.Sprite(), Icon.Video.Sprite(), Icon.Heel.Sprite()];
        return label;
    }

    extension(Text label)
    {
        /// <summary>Heavy, for headings and numbers.</summary>
        public Text Heading(float size = 56)
        {
            (label.Font, label.FontSize) = (Font.Black, size);
            return label;
        }

        /// <summary>Small and pale, for what matters less.</summary>
        public Text Small(float size = 36)
        {
            (label.FontSize, label.Color) = (size, Palette.Muted);
            return label;
        }

        /// <summary>Heavy, white and outlined: readable over the world and on any colour.</summary>
        public Text Outlined(float size = 56, Color? edge = null)
        {
            (label.Heading(size).Color, label.OutlineColor, label.Outline) = (Color.White, edge ?? Palette.Ink, size * OutlineShare);
            (label.Shadow, label.LetterSpacing) = (new Shadow(label.OutlineColor, size * 0.07f), 0.015f);
            return label;
        }

        /// <summary>Outlined and golden, for the one thing to celebrate.</summary>
        public Text Golden(float size = 120)
        {
            (label.Outlined(size).Color, label.BottomColor) = (Palette.Gold.Lighter(0.55f), Palette.Video);
            return label;
        }

        public Text Wrapped()
        {
            label.Wrap = true;
            return label;
        }

        /// <summary>Left-aligned, and takes the spare width of its row.</summary>
        public Text Leading()
        {
            label.Align = Align.Start;
            return label.Flex();
        }
    }
}
