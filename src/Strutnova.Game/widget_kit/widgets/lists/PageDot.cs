/*
 * Builds a pressable dot with two looks and hands its index to one callback when it is clicked.
 * Init sets the index and clears the callback, so a holder has to assign the callback after Init.
 * DoReset puts the index back to -1, at which clicks are ignored.
 */
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.WidgetKit;

/// <summary>One dot of a <see cref="PageDotGroup"/>.</summary>
public sealed class PageDot : Behaviour
{
    public static readonly Template<PageDot> Template = new(() =>
    {
        // Same order as State, because SetState passes the enum's number to Show.
        var looks = Looks(Box(Palette.PaperEdge, Image.Round).Sized(24, 24), Box(Palette.Primary, Image.Round).Sized(36, 36));
        var dot = Pressable("Dot", null, looks).Sized(Space.XL, Space.Touch).Owner.Add<PageDot>();
        (dot.visualState, dot.Get<Button>()!.Clicked) = (looks, dot.OnClicked);
        return dot;
    });

    public Action<int>? OnCLick;
    public int index = -1;
    public LookSwitcher visualState = null!;

    public enum State
    {
        Normal,
        HightLighed,
    }

    public void Init(int index)
    {
        (OnCLick, this.index) = (null, index);
        SetState(State.Normal);
    }

    public void DoReset() => (OnCLick, index) = (null, -1);

    public void SetState(State state) => visualState.Show((int)state);

    public void OnClicked()
    {
        if (index != -1)
        {
            OnCLick?.Invoke(index);
        }
    }
}
