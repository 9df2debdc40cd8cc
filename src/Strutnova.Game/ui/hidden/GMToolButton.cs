using Strutnova.Game.Foundation;
using Strutnova.Game.WidgetKit;

namespace Strutnova.Game.UI;

/// <summary>An unseen button that opens the developer tool after a number of taps and the access code.</summary>
public sealed class GMToolButton : Behaviour
{
    public bool requirePassword = true;
    public int num = 5;

    private int count;

    public static GMToolButton Build()
    {
        var button = new GMToolButton();
        return Widgets.TapArea("Developer", button.OnButtonClick).Owner.Add(button);
    }

    public void OnButtonClick()
    {
        if (++count < num)
        {
            return;
        }

        count = 0;
        if (requirePassword)
        {
            GUIManager.instance.Show<PasswordPopup, PasswordPopup.Data>(new() { OnSubmit = OnSubmit });
        }
        else
        {
            GlobalServices.Instance.ActiveGMTool();
        }
    }

    private void OnSubmit(string code)
    {
        // A build without a code stays shut.
        if (code != "" && code == (ToolHooks.AccessCode?.Invoke() ?? ""))
        {
            requirePassword = false;
            GlobalServices.Instance.ActiveGMTool();
        }
    }
}
