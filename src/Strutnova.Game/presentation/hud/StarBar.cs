/*
 * Builds a meter with one star per entry of STAR_SEGMENTS and keeps the fill and the stars for
 * derived bars to drive. A derived bar creates itself through Build, calls ResetBar to place and
 * darken the stars, then feeds OnStarChanged with the count earned so far.
 */
using Strutnova.Game.Content;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Presentation;

/// <summary>A bar with three stars along it, which only ever light up.</summary>
public abstract class StarBar : Behaviour
{
    private const float Width = 620;

    public RectTransform content = null!;
    public Image fillImage = null!;
    public List<Animator> starAnimators = [];

    public void OnStarChanged(int star)
    {
        // A count above the number of stars lights none; with three stars, 2 lights the first two
        // and 4 does nothing.
        for (var i = 0; i < star && star <= starAnimators.Count; i++)
        {
            var animator = starAnimators[i];
            if (!animator.GetBool(StarView.IsActive) && animator.Owner.IsActive)
            {
                animator.Play(StarView.Active);
            }

            animator.SetBool(StarView.IsActive, true);
        }
    }

    protected static T Build<T>()
        where T : StarBar, new()
    {
        var bar = new T { fillImage = MeterFill(Tone.Primary) };
        bar.content = Meter(bar.fillImage, 44).Wide(Width).Also(track => track.Border = 4).Frame;
        bar.starAnimators = [.. Constants.Configs.STAR_SEGMENTS.Select(_ => StarView.Build(84).Around(Anchor.Left, 0, 3))];
        bar.starAnimators.ForEach(star => bar.content.With(star));
        return bar.content.Owner.Add(bar);
    }

    protected void ResetBar()
    {
        foreach (var (index, star) in starAnimators.Index())
        {
            // Segments are fractions of the bar's current width: at 620, a segment of 0.5 puts its
            // star at 310.
            star.Frame.AnchoredPosition = star.Frame.AnchoredPosition with { X = content.Size.X * Constants.Configs.STAR_SEGMENTS[index] };
            star.SetBool(StarView.IsActive, false);
            star.Play(StarView.Inactive);
        }

        fillImage.FillAmount = 0;
    }
}
