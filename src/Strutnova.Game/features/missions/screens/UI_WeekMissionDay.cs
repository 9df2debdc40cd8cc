/*
 * Builds and fills the tile of one mission day, with its reward icon, name, amount and one of
 * three looks. Build makes the plain tile or, given a description key, a wider one with a larger
 * icon and a text beside it. Init then fills the tile, and the setters can change its parts later.
 */
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Features;

/// <summary>One day of the mission week, with its reward.</summary>
public sealed class UI_WeekMissionDay : Component
{
    private const float Height = 250;

    private LookSwitcher visualState = null!;
    private Image icon = null!;
    private Text label = null!;
    private Text amount = null!;
    private Text? description;

    public enum State
    {
        Normal,
        Hightlighted,
        Faded,
    }

    /// <param name="descriptionKey">Makes it a double cell that keeps its reward a secret.</param>
    public static UI_WeekMissionDay Build(string? descriptionKey = null)
    {
        var day =
            new UI_WeekMissionDay { description = descriptionKey is null ? null : Label.Key(descriptionKey).Heading(40).Wrapped().Flex() };
        var rays = Rays(Height * 0.9f, Color.White.WithAlpha(0.8f));
        var done = Picture(Icon.Done, 120).Around(Anchor.Center, 0, -12);
        day.icon = Picture(Icon.Chest, day.description is null ? 132 : 168);
        var content = (day.description is null ? Row(day.icon) : Row(Space.XS, day.icon, day.description))
            .Filling(new Insets(18, 48, 18, 24));
        // In a row that shares its width by these weights, the double cell takes slightly more
        // than two plain ones.
        var tile = Box(Color.White, 40).Tall(Height).Flex(day.description is null ? 1 : 2.08f)
            .Also(box => box.Lip = new Shadow(Palette.Ink, 9));
        tile.With(
            rays,
            content,
            day.label = Label.Plain().Heading(38).Across(Anchor.Top, Space.XS, Space.XS),
            day.amount = Label.Plain().Outlined(44).Across(Anchor.Bottom, 6, Space.XS),
            done);
        // SetState selects by number, so the looks must be added in the order of the State enum.
        // The rays belong to the highlighted look and the tick to the faded one.
        day.visualState = tile.Owner.Add<LookSwitcher>()
            .Add(nameof(State.Normal), () => Paint(Tone.Paper, 0))
            .Add(nameof(State.Hightlighted), () => Paint(Tone.Video, 0), rays.Owner)
            .Add(nameof(State.Faded), () => Paint(Tone.Off, 0.8f), done.Owner);
        return tile.Owner.Add(day);

        void Paint(Tone tone, float grey)
        {
            tone.Paint(tile);
            day.icon.Grey = grey;
        }
    }

    public void Init(Sprite? picture, string name, int count, State state)
    {
        (label.Value, icon.Sprite) = (name, picture ?? icon.Sprite);
        SetState(state);
        SetAmount(count);
    }

    public void SetState(State state) => visualState.Show((int)state);

    public void SetAmount(int count)
    {
        // An amount of 1 or less is hidden, so a single item shows no number while 25 shows as
        // "+25".
        amount.Owner.SetActive(count > 1);
        amount.Value = $"+{count}";
    }

    /// <summary>
    /// Does nothing on a plain tile, which has no description.
    /// </summary>
    public void SetDescription(string text) => description?.Value = text;
}
