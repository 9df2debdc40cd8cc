/*
 * Opens cinematic scenes and the capture tools by calling the game's own objects, then steps the
 * game so that their controls can be tapped.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Tools;
using Strutnova.Game.UI;

namespace Strutnova.Workbench;

public sealed partial class TestGame
{
    public void OpenCinematic(string scene)
    {
        GUIManager.instance.CloseAll();
        CinematicManagerBase.fromGameplay = true;
        Scenes.Load(scene);
        WaitFor("PlayCinematic");
        Run(seconds: 1);
    }

    /// <summary>Opens the capture tools afresh, and then the panel behind <paramref name="button"/>.</summary>
    public void OpenCaptureTools(string? button = null)
    {
        // Hiding comes first, so a repeated call also starts from closed tools.
        GMTool.HideCreativeTool();
        GlobalServices.Instance.ActiveGMTool();
        GMTool.Instance.OnShowCreativeToolClicked();
        Step(2);
        if (button is not null)
        {
            Tap(button);
            Step(2);
        }
    }
}
