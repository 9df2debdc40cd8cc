namespace Strutnova.Game.WidgetKit;

/// <summary>The paint of a button, pill or bar. Confirm is the main way on, Video costs an ad, Diamond costs diamonds.</summary>
public sealed record Tone(Color Top, Color Bottom, Color Edge)
{
    public static readonly Tone Primary = Of("#FF7DB8", Palette.Primary, "#C21F6B");
    public static readonly Tone Confirm = Of("#6BE8A6", Palette.Confirm, "#158A4E");
    public static readonly Tone Video = Of("#FFD75E", Palette.Video, "#C46A0A");
    public static readonly Tone Diamond = Of("#7FE6FF", Palette.Diamond, "#1580BD");
    public static readonly Tone Accent = Of("#A18BFF", Palette.Accent, "#4A2FC2");
    public static readonly Tone Paper = Of("#FFFFFF", Palette.Paper, "#C9AFE0");
    public static readonly Tone Off = Of("#D5CCE6", Color.Hex("#BDB1D6"), "#85779F");

    /// <summary>Gives a box this tone's gradient, and colours its lip if it has one.</summary>
    public void Paint(Image box)
    {
        (box.Color, box.BottomColor) = (Top, Bottom);
        box.Lip = box.Lip.Drop > 0 ? box.Lip with { Color = Edge } : box.Lip;
    }

    private static Tone Of(string top, Color bottom, string edge) => new(Color.Hex(top), bottom, Color.Hex(edge));
}
