/*
 * Puts the chosen theme into the scene and answers which models, names and endings the track
 * should use with it. A run picks its theme through one of the two Init overloads: the numeric one
 * looks in the themes list and sets CurrentTheme, the text one asks the theme collection and sets
 * currentInfo. Both then hand Show a build step, or null when nothing matched. The properties read
 * those two fields with fallbacks, so their answers change with each Init.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;

namespace Strutnova.Game.Presentation;

/// <summary>Builds the run's theme into the scene, and answers the track's questions about it.</summary>
public sealed partial class ThemeController : Behaviour, IRunThemes
{
    /// <summary>
    /// Holds the first controller created; see OnCreate.
    /// </summary>
    private static readonly PerLaunch<ThemeController?> instance = new();

    public EnvironmentManager? currentEnvironment;

    /// <summary>The run, whose options choose the boxes and the green screen; the world hands it over as it builds this.</summary>
    public required IRunOptionsSource Run { get; init; }
    public Transform environmentParent = null!;
    public Camera playerCamera = null!;
    public ThemeCollectionAsset themeCollectionAsset = null!;
    public Template? DefaultGround;
    public Template? DefaultObstacle;
    public List<ThemeData> themes = [];
    public ThemeInfo? currentInfo;
    public ThemeData? CurrentTheme;

    public static ThemeController Instance => instance.Value!;

    public Template? Ground => CurrentTheme?.GroundRenderPrefab ?? DefaultGround;

    /// <summary>
    /// Falls back separately from Ground, so a theme may bring its own floor and still use the
    /// default box. Null only when both sources are null.
    /// </summary>
    public Template? Obstacle => CurrentTheme?.ObstacleBoxRenderPrefab ?? DefaultObstacle;

    public byte ThemeID => Chosen.ID;

    public string PlatformDefineName =>
        string.IsNullOrEmpty(currentInfo?.groundName) ? Constants.ObjectDefine.PLATFORM : currentInfo.groundName;

    /// <summary>
    /// The bucket option wins over everything. The theme's box name counts only when its ground
    /// name is filled too: with an empty ground name and box name "crate", the answer is the
    /// option's box type, or "box" if that is empty.
    /// </summary>
    public string ObstacleBoxName =>
        Run.Options.UseBucket ? "bucket"
        : currentInfo is { groundName.Length: > 0, obstacleBoxName.Length: > 0 } ? currentInfo.obstacleBoxName
        : Run.Options.ObstacleBoxType is { Length: > 0 } boxType ? boxType
        : "box";

    /// <summary>
    /// Members that read this throw until CurrentTheme is set, while Ground and Obstacle fall back
    /// instead.
    /// </summary>
    private ThemeData Chosen => CurrentTheme ?? throw new InvalidOperationException("The run has no theme.");

    /// <summary>
    /// The first match wins if two themes share an ID; null when none has it.
    /// </summary>
    public ThemeData? GetThemeData(int id) => themes.Find(theme => theme.ID == id);

    public IReadOnlyList<string> PoolNamesOf(int themeId) => GetThemeData(themeId)?.poolNames ?? [];

    public string GetEndingType() => EndingTemplates.NameOf(Chosen.endingType);

    public string GetHighEndingType() => Chosen.highEndingType switch
    {
        HighEndingType.AIR_SHIP or _ => EndingTemplates.AirshipName,
    };

    public void Init(Player player, int themeId)
    {
        // An unknown ID clears CurrentTheme, so the build below becomes null and Chosen throws.
        CurrentTheme = GetThemeData(themeId);
        ThemedMesh.BuildAll(TrackStyle.Current);
        ObstacleColumn.StockSpareBoxes(ObstacleTemplates.Box);
        Show(isPresent: currentEnvironment != null && currentEnvironment.ThemeID == themeId,
            build: CurrentTheme is null ? null : InitNewTheme(CurrentTheme, player));
    }

    public void Init(Player player, string? themeId)
    {
        var id = string.IsNullOrEmpty(themeId) ? Constants.Configs.DEFAULT_THEME : themeId;
        currentInfo = themeCollectionAsset.GetThemeInfoById(id);
        Show(isPresent: currentEnvironment != null && currentEnvironment.Id == id,
            build: currentInfo is null ? null : InitNewTheme(currentInfo, player));
    }

    /// <summary>
    /// Runs as a coroutine and reports after the end of the frame, through one callback: onError
    /// when the name is unknown or its prefab is null. The path serves only the error text.
    /// </summary>
    public IEnumerator LoadTheme(string name, Action<Template>? onComplete, Action<string>? onError)
    {
        var path = $"Themes/{name}.prefab";
        yield return Wait.EndOfFrame;
        if (themeCollectionAsset.GetThemeInfoById(name)?.GetPrefab() is { } template)
        {
            onComplete?.Invoke(template);
        }
        else
        {
            onError?.Invoke($"{path} load ERROR!");
        }
    }

    protected override void OnCreate()
    {
        if (instance.Value == null)
        {
            instance.Value = this;
        }
    }
}
