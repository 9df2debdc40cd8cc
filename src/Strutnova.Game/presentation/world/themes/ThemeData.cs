namespace Strutnova.Game.Presentation;

/// <summary>A place to run in: its scenery, its light, the look of its track and its ending.</summary>
public sealed class ThemeData
{
    public byte ID;

    /// <summary>Its root carries an <see cref="EnvironmentManager"/>.</summary>
    public Template? ThemePrefab;
    public Template? SkyboxPrefab;
    public Template? BackgroundPrefab;
    public Sky? SkyboxMat;
    public Color ambientColor = Color.White;
    public Color fogColor = Color.White;
    public float startFog = 250;
    public float endFog = 500;
    public float haloStrength = 0.5f;

    /// <summary>How strongly the runway mirrors what stands on it, 0 to 1.</summary>
    public float runwayPolish;
    public List<string> poolNames = [];
    public Template? GroundRenderPrefab;
    public Template? ObstacleBoxRenderPrefab;
    public EndingType endingType;
    public HighEndingType highEndingType;
}
