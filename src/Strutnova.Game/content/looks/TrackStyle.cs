namespace Strutnova.Game.Content;

/// <summary>The colours of the track in one theme, and the runway and box that are painted in them.</summary>
public sealed class TrackStyle
{
    /// <summary>The inside of a hole, in every theme.</summary>
    public static readonly Color Abyss = Color.Hex("#07020F");

    private static readonly Dictionary<int, TrackStyle> Styles = new()
    {
        [Constants.Theme.BEACH_THEME] = new("#FFFFFF #FFF4FA #FFC2BC #FF7A6B #FF2E63 #21CDBE #FFD23F #FFC93C", RunwayPattern.Checks),
        [Constants.Theme.NEON_THEME] =
            new("#1D1247 #291A5E #7A5CFF #FF4FD8 #FF2E7E #2BE8C8 #5CF2FF #5CF2FF", RunwayPattern.Checks, glows: true),
        [Constants.Theme.DESERT_THEME] = new("#FFF6DE #FBE6BC #E0B070 #FFAE12 #E8303F #17B8B0 #3BE8DA #FFD23F", RunwayPattern.Bricks),
        [Constants.Theme.MOUNTAIN_THEME] = new("#F9E8CF #EFD5B0 #D2AE83 #7FD4FF #FF4538 #5AA9FF #FFE27A #BDEBFF", RunwayPattern.Planks),
        [Constants.Theme.BUILDING_THEME] = new("#640C34 #560A2D #9A2F55 #FFCB47 #FF9500 #7A5CFF #FFF0A8 #FFD76B", RunwayPattern.Carpet),
    };

    /// <param name="palette">The colours in the order of the properties below.</param>
    private TrackStyle(string palette, RunwayPattern pattern, bool glows = false)
    {
        var colors = palette.Split(' ').Select(Color.Hex).ToArray();
        (Tile, OtherTile, Hot, Cool, Metal) = (colors[0], colors[1], colors[4], colors[5], colors[7]);
        (Line, Edge, Lip) = (colors[2].WithAlpha(glows ? 0 : 1), colors[3].WithAlpha(glows ? 0 : 1), colors[6].WithAlpha(0));
        Pattern = pattern;
        Ground = new Template(() => GroundTemplates.Segment(this));
        Box = new Template(() => ObstacleTemplates.BoxLook(this));
    }

    public static TrackStyle Current => For(TrackPorts.Theme?.ChosenThemeId ?? Constants.Theme.DEFAULT_THEME);

    public Color Tile { get; }

    public Color OtherTile { get; }

    /// <summary>The seams between the lanes.</summary>
    public Color Line { get; }

    /// <summary>The kerbs.</summary>
    public Color Edge { get; }

    /// <summary>Whatever costs heels.</summary>
    public Color Hot { get; }

    /// <summary>Whatever helps: ramps, pads and the tops of platforms.</summary>
    public Color Cool { get; }

    /// <summary>The rims of holes, and lamps. It shines by itself.</summary>
    public Color Lip { get; }

    /// <summary>Rails and fittings.</summary>
    public Color Metal { get; }

    public RunwayPattern Pattern { get; }

    /// <summary>One unit of runway along z.</summary>
    public Template Ground { get; }

    public Template Box { get; }

    public static TrackStyle For(int themeId) => Styles.GetValueOrDefault(themeId) ?? Styles[Constants.Theme.DEFAULT_THEME];
}
