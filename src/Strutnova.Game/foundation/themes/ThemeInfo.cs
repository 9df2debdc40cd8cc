/*
 * Describes a theme through templates and a sky fixed at construction, and public fields that can
 * be set later. ThemeCollectionAsset finds it by id.
 */
namespace Strutnova.Game.Foundation;

/// <summary>One theme: its scenery, sky and background, its light and its fog.</summary>
public sealed class ThemeInfo(
    Template? prefabObj = null, Template? skyPrefabObj = null, Template? backgroundPrefabObj = null, Sky? skyBoxObj = null)
{
    /// <summary>
    /// GetThemeInfoById answers null for an empty id, so a theme left at this default cannot be
    /// found.
    /// </summary>
    public string id = "";
    public string prefabPath = "";
    public string skyPrefabPath = "";
    public string backgroundPrefabPath = "";
    public string skyBoxMatPath = "";
    public Color ambientColor = Color.White;
    public Color fogColor = Color.White;
    public float startFog = 250;
    public float endFog = 500;
    public float haloStrength = 0.5f;
    public List<string> poolNames = [];
    public string groundName = "";
    public string obstacleBoxName = "";

    /// <summary>
    /// Returns the constructor's argument; prefabPath is not consulted, so this can be null while
    /// the path is filled.
    /// </summary>
    public Template? GetPrefab() => prefabObj;

    public Template? GetSkyPrefab() => skyPrefabObj;

    public Template? GetBackgroundPrefab() => backgroundPrefabObj;

    public Sky? GetSkyBoxMaterial() => skyBoxObj;
}
