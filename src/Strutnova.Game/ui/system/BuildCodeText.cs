/*
 * Shows the build code on a small, faint label. Build makes the label and hands it to the
 * component, and OnCreate copies the code into it once, so a later change of buildCodeSO does not
 * show.
 */
using Strutnova.Game.Framework;
using Strutnova.Game.WidgetKit;

namespace Strutnova.Game.UI;

/// <summary>A label that shows the code of this build.</summary>
public sealed class BuildCodeText : Behaviour
{
    public BuildCodeSO buildCodeSO = BuildCodeSO.Current;
    public Text codeText = null!;

    public static BuildCodeText Build()
    {
        var label = Label.Plain().Small(28).Tinted(Color.White.WithAlpha(0.6f));
        return label.Owner.Add(new BuildCodeText { codeText = label });
    }

    protected override void OnCreate() => codeText.Value = buildCodeSO.BuildCode;
}
