/*
 * Shows one mission as a row with its icon, description, progress meter and tick. The template
 * builds the row and keeps references to the parts that change; Init fills them, and SetProgress
 * alone can be called again when the count moves.
 */
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Features;

/// <summary>One mission, and how far it has come.</summary>
public sealed class UI_WeekMissionMission : Component
{
    public static readonly Template<UI_WeekMissionMission> Template = new(() =>
    {
        // These two are made first because the layout below puts them inside other widgets, and
        // the row needs them afterwards.
        var row = new UI_WeekMissionMission { progress = MeterFill(Tone.Confirm), progressCheckmark = Picture(Icon.Done, 120).Owner };
        return Card(Row(
            Box(Palette.Well, 36).Sized(180, 180).With(row.missionIcon = Picture(Icon.Mission, 144)),
            Column(18,
                row.missionDescription = Label.Plain().Heading(46).Wrapped().Leading(),
                Meter(row.progress, 60).With(row.progressText = Label.Plain().Outlined(38).Filling())).Flex(),
            Box(Palette.Well, Image.Round).Sized(108, 108).With(row.progressCheckmark))).Owner.Add(row);
    });

    private Image missionIcon = null!;
    private Text missionDescription = null!;
    private Image progress = null!;
    private Text progressText = null!;
    private SceneObject progressCheckmark = null!;

    public void Init(Sprite icon, string description, int count, int total)
    {
        (missionIcon.Sprite, missionDescription.Value) = (icon, description);
        SetProgress(count, total);
    }

    public void SetProgress(int count, int total)
    {
        // A total of 0 counts as finished, which also avoids dividing by zero. A count of 3 of 5
        // fills 0.6 of the meter and reads "3/5"; 7 of 5 is held at 1 and reads "5/5", with the
        // tick.
        var share = total == 0 ? 1 : Maths.Clamp01((float)count / total);
        progressCheckmark.SetActive(share >= 1);
        (progress.FillAmount, progressText.Value) = (share, $"{(share >= 1 ? total : count)}/{total}");
    }
}
