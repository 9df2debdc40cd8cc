using Strutnova.Game.Tools;

namespace Strutnova.Workbench;

public sealed partial class TestGame
{
    /// <summary>Taps the hub's hidden button, enters the access code, and then taps the named controls.</summary>
    public void OpenTool(params string[] taps)
    {
        EnterAccessCode(ToolSettings.Load().accessCode);
        TapEach(taps);
    }

    public void EnterAccessCode(string code)
    {
        WaitFor("Developer");
        TapEach([.. Enumerable.Repeat("Developer", 5)]);
        WaitFor("Submit");
        Type(code);
        TapEach("Submit");
    }

    public void TapEach(params string[] controls)
    {
        foreach (var control in controls)
        {
            WaitFor(control);
            Tap(control);
            Run(0.4f);
        }
    }
}
