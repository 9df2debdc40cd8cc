namespace Strutnova.Game.Tools;

/// <summary>An unseen button that opens the developer tool after a number of taps.</summary>
public sealed class GMToolButton : Behaviour
{
    public static GMToolButton Build()
    {
        var button = new GMToolButton();
        return Widgets.TapArea("Developer", button.OnButtonClick).Owner.Add(button);
    }

    public void OnButtonClick() { } // TODO(#16)
}
