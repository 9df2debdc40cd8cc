/*
 * Builds a canvas under the sound manager with one row per FilterEnum value: the left button
 * applies the filter with fixed settings, the right one removes it. The manager calls Build, keeps
 * the returned object and switches it on and off. Clicks go straight to the manager's public
 * filter methods, so they act on the same channel that the game's own sounds use.
 */
using static Strutnova.Game.Framework.SoundManagerBase;

namespace Strutnova.Game.Framework;

/// <summary>Buttons that put each filter on channel 0 and take it off again, for trying them by ear.</summary>
internal static class SoundDebugPanel
{
    private const int SortingOrder = 900;
    private const float Gap = 12;

    private static readonly Vector2 ButtonSize = new(420, 110);

    public static SceneObject Build(SoundManagerBase sound)
    {
        var panel = Canvas.Create("SoundDebugPanel", SortingOrder, sound.Transform).Owner;
        foreach (var filter in Enum.GetValues<FilterEnum>())
        {
            // The enum's number is the row, so a gap in the numbers would leave a gap in the
            // panel. Each pass has its own filter variable, so each button keeps its own filter.
            AddButton(panel, string.Format("Set {0}", filter), column: 0, (int)filter, () => Set(sound, filter));
            AddButton(panel, string.Format("Remove {0}", filter), column: 1, (int)filter, () => sound.RemoveFilter(0, filter));
        }

        return panel;
    }

    private static void Set(SoundManagerBase sound, FilterEnum filter)
    {
        // A new FilterEnum member gets its buttons automatically, but its Set button does nothing
        // until it has a case here.
        switch (filter)
        {
            case FilterEnum.LOWPASS:
                sound.ApplyLowpass(0, 200);
                break;
            case FilterEnum.HIGHPASS:
                sound.ApplyHighpass(0, 10);
                break;
            case FilterEnum.DISTORTION:
                sound.ApplyDistortion(0, 0);
                break;
            case FilterEnum.ECHO:
                sound.ApplyEcho(0, new EchoParam(delay: 500, decayRatio: 0.5f, dryMix: 1, wetMix: 1));
                break;
            case FilterEnum.CHORUS:
                sound.ApplyChorus(0, new(dryMix: 0.5f, wetMix1: 0.5f, wetMix2: 0.5f, wetMix3: 0.5f, delay: 40, rate: 0.8f, depth: 0.03f));
                break;
            case FilterEnum.REVERB:
                sound.ApplyReverb(0, ConcertHallPreset);
                break;
        }
    }

    private static void AddButton(SceneObject panel, string caption, int column, int row, Action clicked)
    {
        var rect = RectTransform.Create(caption, panel.Transform);
        // Column 1, row 2 lands at x = 12 + 432 = 444 and y = -12 - 2 * 122 = -256. Y is negative
        // because the rows run downwards.
        rect.Pin(Vector2.UnitY, new Vector2(Gap + column * (ButtonSize.X + Gap), -Gap - row * (ButtonSize.Y + Gap)));
        rect.Size = ButtonSize;
        rect.Owner.Add(new Image { Color = Color.Black.WithAlpha(0.7f), Radius = Gap });
        rect.Owner.Add<Button>().Clicked = clicked;
        var label = RectTransform.Create("Label", rect);
        label.Stretch();
        label.Owner.Add(new Text { Value = caption, Color = Color.White });
    }
}
