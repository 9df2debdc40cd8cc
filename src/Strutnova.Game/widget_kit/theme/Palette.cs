namespace Strutnova.Game.WidgetKit;

/// <summary>The colours of every screen.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex("#2B1B4D");
    public static readonly Color Paper = Color.Hex("#FFF7FB");
    public static readonly Color Primary = Color.Hex("#FF4F9A");
    public static readonly Color Confirm = Color.Hex("#35D07F");
    public static readonly Color Video = Color.Hex("#FFB627");
    public static readonly Color Diamond = Color.Hex("#39D5FF");
    public static readonly Color Accent = Color.Hex("#7A5CFF");

    /// <summary>Text that matters less.</summary>
    public static readonly Color Muted = Color.Hex("#7D6BA6");

    /// <summary>A hollow in paper: the ground of lists, fields and bars.</summary>
    public static readonly Color Well = Color.Hex("#F0E4F7");

    /// <summary>The lower edge of anything made of paper.</summary>
    public static readonly Color PaperEdge = Color.Hex("#DCC6EA");

    public static readonly Color Gold = Color.Hex("#FFE063");
}
