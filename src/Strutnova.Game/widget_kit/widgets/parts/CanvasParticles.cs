/*
 * Draws confetti, sparkles or drifting twinkles, working out each particle afresh in Paint from
 * its index and the clock. Play only stores the start time, and Stop sets it to negative infinity,
 * which makes the age infinite and IsPlaying false. Drift ignores both and is painted whatever the
 * start time. Scatter gives each index the same fractions in each frame, which keeps a particle on
 * one path.
 */
namespace Strutnova.Game.WidgetKit;

/// <summary>Particles on a screen. Each one's place is a function of the time since <see cref="Play"/>, so nothing is simulated.</summary>
public sealed class CanvasParticles(CanvasParticles.Look look, int count) : Graphic
{
    private const float ConfettiSeconds = 3.6f;
    private const float SparkleSeconds = 0.7f;

    private static readonly Color[] PartyColors =
        [Palette.Primary, Palette.Gold, Palette.Diamond, Palette.Confirm, Palette.Accent, Color.White];

    /// <summary>
    /// A star with four points: the sum of the two square roots is 0 in the middle and grows
    /// fastest along the diagonals. The factor 12 makes the edge narrow but soft; at a tip the
    /// alpha is 0.04 * 12 = 0.48.
    /// </summary>
    private static readonly Sprite Twinkle = new(Texture.Paint(64, 64, uv =>
    {
        var away = Vector2.SquareRoot(Vector2.Abs(uv * 2 - Vector2.One));
        return Color.White.WithAlpha(Maths.Clamp01((1.04f - away.X - away.Y) * 12));
    }));

    private float startTime = float.NegativeInfinity;

    public enum Look
    {
        /// <summary>Falls once through the rectangle.</summary>
        Confetti,

        /// <summary>Flies once from the middle to the edge.</summary>
        Sparkles,

        /// <summary>Rises and twinkles without end.</summary>
        Drift,
    }

    public bool PlaysWhenShown { get; set; } = true;

    public bool IsPlaying => Clock.RealTime - startTime < (look == Look.Confetti ? ConfettiSeconds : SparkleSeconds);

    public void Play() => startTime = Clock.RealTime;

    public void Stop() => startTime = float.NegativeInfinity;

    public override void Paint(CanvasPainter painter)
    {
        var (area, age) = (RectTransform.Rect, Clock.RealTime - startTime);
        // IsPlaying keeps age within the effect's length, without which left would go below 0 and
        // its square root would fail.
        for (var i = 0; i < count && (IsPlaying || look == Look.Drift); i++)
        {
            var luck = new Vector3(Scatter(i, 0.618f), Scatter(i, 0.4142f), Scatter(i, 0.7321f));
            if (look == Look.Confetti)
            {
                PaintConfetti(painter, area, luck, age, PartyColors[i % PartyColors.Length]);
            }
            else if (look == Look.Sparkles)
            {
                var left = 1 - age / SparkleSeconds;
                var (sin, cos) = MathF.SinCos(luck.X * MathF.Tau);
                // Fast at first, then slowing: halfway through, left is 0.5 and 1 - 0.125 = 0.875
                // of the way is done. The way itself is between half and all of the distance to
                // the edge.
                var reach = area.Size / 2 * (0.5f + luck.Y / 2) * (1 - left * left * left);
                PaintTwinkle(painter, area.Center + new Vector2(cos, sin) * reach, (40 + 50 * luck.Z) * MathF.Sqrt(left));
            }
            else
            {
                var height = (luck.Y + Clock.RealTime * (0.006f + 0.012f * luck.Z)) % 1;
                var twinkle = 0.75f + 0.25f * MathF.Sin(Clock.RealTime * 2 + i);
                // The last factor shrinks a twinkle to nothing at the bottom and the top, which
                // hides the jump when height wraps from 1 to 0. It reaches full size about 5% of
                // the way up.
                var size = (24 + 44 * luck.Z) * twinkle * MathF.Min(1, MathF.Sin(height * MathF.PI) * 6);
                PaintTwinkle(painter, area.Min + new Vector2(luck.X, height) * area.Size, size);
            }
        }
    }

    protected override void OnEnable()
    {
        if (PlaysWhenShown)
        {
            Play();
        }
    }

    /// <summary>Spread evenly without a pattern, and without drawing on the game's random numbers.</summary>
    private static float Scatter(int index, float step) => ((index + 1) * step + 0.08f * MathF.Sin(index * index * step) + 1) % 1;

    private static void PaintConfetti(CanvasPainter painter, Rect area, Vector3 luck, float age, Color color)
    {
        // Counted in heights of the area. A piece starts up to 0.45 above the top, and even the
        // slowest ends beyond 1.5 - 0.45 = 1.05, so all are out below when the time is up.
        var fallen = age / ConfettiSeconds * (1.5f + luck.Z) - luck.Y * 0.45f;
        var place = new Vector2(area.X + luck.X * area.Width + 40 * MathF.Sin(age * 3 + luck.Z * 20), area.Max.Y - fallen * area.Height);
        // The height swings between 6 and 38, which makes a flat piece seem to tumble.
        var size = new Vector2(22, 6 + 32 * MathF.Abs(MathF.Sin(age * 6 + luck.Y * 20)));
        painter.Place(place, luck.Z * 360 + age * 200 * (luck.Y - 0.5f));
        painter.Box(new Rect(-size / 2, size), new Brush(color) { Radius = 5 });
    }

    private void PaintTwinkle(CanvasPainter painter, Vector2 centre, float size) =>
        painter.Sprite(new Rect(centre - new Vector2(size / 2), new Vector2(size)), Twinkle, new Brush(Color));
}
