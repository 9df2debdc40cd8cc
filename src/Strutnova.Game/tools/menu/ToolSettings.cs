/*
 * Maps a JSON document onto plain fields. Load keeps no result of its own, and returns a new
 * object with the field defaults when the reader gives null.
 */
namespace Strutnova.Game.Tools;

/// <summary>The secrets and addresses of the developer tools, from <c>settings/tools.json</c>.</summary>
public sealed class ToolSettings
{
    public string accessCode = "";
    public string serviceAccount = "";
    public string certificateResource = "";
    public string certificatePassword = "";
    public string tokenUrl = "";
    public string sheetScope = "";
    public string sheetHost = "";
    public string sheetId = "";

    public static ToolSettings Load() => DocumentJson.Read<ToolSettings>(Resources.LoadText("settings/tools")) ?? new ToolSettings();
}
