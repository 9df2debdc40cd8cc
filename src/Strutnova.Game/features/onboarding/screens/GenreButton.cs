/*
 * Builds a pressable tile for a genre and hands the tile itself to OnClicked when tapped, so one
 * handler can serve several tiles.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Features;

/// <summary>The tile of one genre.</summary>
public sealed class GenreButton : Component
{
    public Action<GenreButton>? OnClicked;
    public Genre genre;

    public static GenreButton Build(Genre genre, Icon icon, Tone tone)
    {
        // Created before the face so that the press handler can capture it. OnClicked is read at
        // the tap, so it may be set later, and a tap while it is null does nothing.
        var tile = new GenreButton { genre = genre };
        var face = Box(Color.White, 72).Also(box => (box.Lip, box.Border) = (new Shadow(tone.Edge, 18), 9)).Also(tone.Paint).With(
            Rays(450).Around(Anchor.Center, 0, 54),
            Picture(icon, 290).Around(Anchor.Center, 0, 54).Moving(IdleMotion.Kind.Bob, (int)genre * 0.45f),
            Label.Key("GENRE_" + genre.ToString().ToUpperInvariant()).Outlined(84, tone.Edge).Across(Anchor.Bottom, Space.M, Space.S));
        return Pressable(genre.ToString(), () => tile.OnClicked?.Invoke(tile), face).Padded(new Insets(Bottom: 18)).Owner.Add(tile);
    }

    public Genre Genre() => genre;
}
