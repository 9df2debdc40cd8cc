/*
 * Builds the creative tool on its own canvas at the first showing and keeps it, so later calls
 * only switch it on or off; hiding it before then does nothing.
 */
namespace Strutnova.Game.Tools;

public sealed partial class GMTool
{
    private static readonly PerLaunch<CreativeTool?> capturePanel = new();

    public static void ShowCreativeTool() =>
        (capturePanel.Value ??= CreativeTool.Template.Instantiate(Canvas.Create("Capture", 600).Transform)).Owner.SetActive(true);

    public static void HideCreativeTool() => capturePanel.Value?.Owner.SetActive(false);
}
