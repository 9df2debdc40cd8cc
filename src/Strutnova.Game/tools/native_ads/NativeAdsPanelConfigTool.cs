/*
 * Holds the editable values of one board type, with defaults for those that a type does not set.
 */
namespace Strutnova.Game.Tools;

/// <summary>The settings of one type of advertising board.</summary>
public sealed class NativeAdsPanelConfigTool
{
    public bool enable = true;
    public string type = "";
    public string channelName = "dr";
    public string side = "left;right";
    public float width = 1.8f;
    public float height = 1.35f;
    public float scale = 1;
    public float rotateY;
    public float posX;
    public float posY;
    public bool shrink2Fit;

    /// <summary>
    /// Needs exactly these two parts in this order: "right;left" and "all" give false.
    /// </summary>
    public bool IsRandomSide() => side.Split(';') is ["left", "right"];
}
