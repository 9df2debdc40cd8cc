using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

/// <summary>One level of the stage bar: its number, or the reward that lies on its track.</summary>
public sealed class StageLevelUI : Component
{
    private const float Size = 84;
    private const float CurrentScale = 1.25f;

    private Image icon = null!;
    private Text levelText = null!;
    private LookSwitcher visualState = null!;

    private enum State
    {
        Passed,
        Ahead,
        Current,
    }

    public static StageLevelUI Build()
    {
        var disc = Box(Color.White, Image.Round).Sized(Size, Size).Also(box => (box.Border, box.Lip) = (6, new Shadow(Palette.Ink, 6)));
        var node = disc.Owner.Add<StageLevelUI>();
        disc.With(node.levelText = Label.Plain().Outlined(42).Filling(9), node.icon = Picture(null, Size * 0.9f, Size * 0.9f));
        node.visualState = disc.Owner.Add<LookSwitcher>()
            .Add(nameof(State.Passed), () => Paint(Tone.Confirm, 1))
            .Add(nameof(State.Ahead), () => Paint(Tone.Accent, 1))
            .Add(nameof(State.Current), () => Paint(Tone.Video, CurrentScale));
        return node;

        void Paint(Tone tone, float scale)
        {
            tone.Paint(disc);
            disc.Transform.LocalScale = new Vector3(scale);
        }
    }

    /// <param name="number">The level.</param>
    /// <param name="filled">Whether it is still to be won.</param>
    /// <param name="reward">Shown in place of the number.</param>
    public void Init(int number, bool filled, Sprite? reward)
    {
        (icon.Sprite, icon.Enabled) = (reward, reward is not null);
        levelText.Value = reward is null ? $"{number}" : "";
        visualState.Show((int)(filled ? State.Ahead : State.Passed));
    }

    public void HighLight() => visualState.Show((int)State.Current);
}
