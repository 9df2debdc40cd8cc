/*
 * Opens and closes the developer panels through static methods, which act on the single instance
 * and do nothing while there is none. OnCreate builds all panels, then hooks the back key into the
 * input phase. Menu commands pass through LeaveMenu, which hides the menu before the chosen panel
 * opens, or through OpenScene, which clears the interface before it loads a scene. The class also
 * holds the on-screen log, the frame rate and a folder cleaner that is confined to the data
 * folder.
 */
using Strutnova.Game.AnalyticsAds;
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.Presentation;
using Strutnova.Game.UI;
using Strutnova.Game.WidgetKit;

namespace Strutnova.Game.Tools;

/// <summary>The hidden developer menu, and the one place where the game asks for developer overrides.</summary>
public sealed partial class GMTool : SingletonMono<GMTool>
{
    /// <summary>
    /// Holds 1 when the log is to open with the tool. Init writes it through the toggle and
    /// OnCreate reads it.
    /// </summary>
    private const string LogAtStartKey = "show_logviewer_when_start";

    public SceneObject mainUI = null!;
    public SimpleLogViewer simpleLogViewer = null!;
    public DevTool devTool = null!;
    public NativeAdsTool nativeAdsTool = null!;
    public SceneObject creativeTool = null!;
    public GM_ABTest gmABTest = null!;
    public LogConsole reporter = null!;
    public ToggleSlide toggleShowLogViewerWhenStart = null!;
    public TextInput deviceIDText = null!;

    /// <summary>The average since the launch.</summary>
    public float FPS { get; private set; }

    public static NativeAdsConfigTool NativeAdsConfigTool => NativeAdsTool.NativeAdsConfigTool;

    /// <summary>
    /// Null without an instance, which turns the static calls below into no-ops.
    /// </summary>
    private static GMTool? Tool => Exists ? Instance : null;

    public static void Show() => Tool?.Init();

    public static void Hide() => Tool?.mainUI.SetActive(false);

    public static void ShowDevTool() => Tool?.devTool.Owner.SetActive(true);

    public static void HideDevTool() => Tool?.devTool.Owner.SetActive(false);

    public static void ShowNativeAdsTool() => Tool?.nativeAdsTool.Owner.SetActive(true);

    public static void HideNativeAdsTool() => Tool?.nativeAdsTool.Owner.SetActive(false);

    public static void ShowCreativeTool() => Tool?.creativeTool.SetActive(true);

    public static void HideCreativeTool() => Tool?.creativeTool.SetActive(false);

    public static void ShowABTest()
    {
        Tool?.gmABTest.Owner.SetActive(true);
        // Without a tool, the ?. skips the arguments as well, so neither service is touched.
        Tool?.gmABTest.Init(ABTestManagerBase.instance.curABTestModel, GlobalServices.Instance.RemoteConfig.allABTests);
    }

    public static void HideABTest() => Tool?.gmABTest.Owner.SetActive(false);

    /// <summary>Appends a line to the on-screen log panel while that is open.</summary>
    public static void Log(string text)
    {
        // A line that comes while the panel is off is dropped, not kept for later.
        if (Tool?.simpleLogViewer is { Owner.IsActive: true } panel)
        {
            panel.Log(text);
        }
    }

    /// <summary>Empties a folder, which must be the data folder or lie inside it. Links are removed, not followed.</summary>
    public static void DeleteAllFilesAndFolders(string path, bool deleteThisPath)
    {
        var folder = new DirectoryInfo(path);
        // Relative to a data folder /data/app, the path /data/app/cache gives "cache" and
        // /data/other gives "../other". A path on another drive stays rooted. Comparing the whole
        // first segment with ".." still lets through a folder whose name merely begins with two
        // dots.
        var fromData = Path.GetRelativePath(FileUtilities.GetWritableFolder(), folder.FullName);
        if (!folder.Exists || Path.IsPathRooted(fromData) || fromData.Split(Path.DirectorySeparatorChar)[0] == "..")
        {
            return;
        }

        // Either the folder itself is the one entry, deleted with its contents, or its direct
        // children are and the empty folder stays.
        foreach (var entry in deleteThisPath ? [folder] : folder.GetFileSystemInfos())
        {
            // Caught per entry, so that one locked file does not keep the others from being
            // deleted.
            try
            {
                if (entry is DirectoryInfo inner)
                {
                    inner.Delete(recursive: true);
                }
                else
                {
                    entry.Delete();
                }
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Written with its namespace, because Log alone would mean this class's own
                // method.
                Engine.Log.Info($"Cannot delete: {entry.FullName}\n--->{error.Message}");
            }
        }
    }

    public void OnCloseUIClicked() => Hide();

    public void OnShowDevToolClicked() => LeaveMenu(ShowDevTool);

    public void OnShowABTestClicked() => LeaveMenu(ShowABTest);

    public void OnShowNativeAdsClicked() => LeaveMenu(ShowNativeAdsTool);

    public void OnShowCreativeToolClicked() => LeaveMenu(ShowCreativeTool);

    /// <summary>
    /// The level screen belongs to GUIManager and is no panel of this canvas, so the back key list
    /// below leaves it out.
    /// </summary>
    public void OnShowSetLevelLayout() => LeaveMenu(() => GUIManager.instance.Show<GMLevel>());

    public void OpenCinematic() => OpenCinematic("Cinematic");

    public void OpenCinematic1() => OpenCinematic("Cinematic1");

    public void OpenCinematic2() => OpenCinematic("Cinematic2");

    public void OpenCinematic3() => OpenCinematic("Cinematic3");

    /// <summary>
    /// Switches logging on before the console opens. OnCreate comes here too when the stored option
    /// asks for it.
    /// </summary>
    public void ShowLogViewer()
    {
        EnableLog = true;
        GlobalServices.SetEnableLog(true);
        reporter.Show();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The panels must exist before anything below uses them: ShowLogViewer needs the reporter,
        // and the back key hook reads every panel.
        var canvas = new Template(BuildPanels).Instantiate(Transform).Transform;
        // Added to the canvas after the other panels, so it lies above them and comes first in
        // CloseUppermostPanel.
        creativeTool = CreativeTool.Template.Instantiate(canvas, panel => panel.SetActive(false)).Owner;
        // Off before the stored option is read, since ShowLogViewer may switch it on again.
        EnableLog = false;
        if (Preferences.GetInt(LogAtStartKey) == 1)
        {
            ShowLogViewer();
        }

        // Ahead of every screen's own step, so that the screen under a panel never sees the press as well.
        App.Current.AddHook(FramePhase.Input, CloseUppermostPanel);
    }

    /// <summary>
    /// 600 frames in 10 seconds give 60. The lower bound of one step avoids a division by zero at
    /// the very start.
    /// </summary>
    protected override void OnFrame() => FPS = Clock.DrawnFrames / MathF.Max(Clock.RealTime, Clock.StepSeconds);

    /// <summary>The back key closes the panel drawn on top, as its own back button would.</summary>
    private void CloseUppermostPanel()
    {
        // The hook is not tied to the tool being switched on, so that is checked here.
        if (Owner.IsDestroyed || !Owner.IsActive || !Input.BackPressed)
        {
            return;
        }

        (SceneObject Panel, Action Close)[] uppermostFirst =
        [
            (creativeTool, HideCreativeTool),
            (reporter.Viewer, reporter.Hide),
            (simpleLogViewer.viewer, simpleLogViewer.Hide),
            (nativeAdsTool.Owner, HideNativeAdsTool),
            (gmABTest.Owner, HideABTest),
            (devTool.Owner, HideDevTool),
            (mainUI, Hide),
        ];
        // With no panel open, FirstOrDefault gives an empty tuple whose Close is null. The test
        // then fails before TakeBack, and the press is left for the screens below.
        if (uppermostFirst.FirstOrDefault(entry => entry.Panel.IsActive).Close is { } close && Input.TakeBack())
        {
            close();
        }
    }

    private static void LeaveMenu(Action open)
    {
        Hide();
        open();
    }

    private static void OpenCinematic(string scene)
    {
        // Set before the load, so that the new scene finds it already in place.
        CinematicManagerBase.fromGameplay = true;
        OpenScene(scene);
    }

    private static void OpenScene(string scene)
    {
        GUIManager.instance.CloseAll();
        Hide();
        // A pause made in the overrides panel must not carry over into the next scene.
        Instance.devTool.ClearPause();
        Scenes.Load(scene);
    }

    private void Init()
    {
        mainUI.SetActive(true);
        toggleShowLogViewerWhenStart.isOn = Preferences.GetInt(LogAtStartKey) == 1;
        // Assigned, not added, so that repeated calls of Show leave one handler.
        toggleShowLogViewerWhenStart.onValueChanged = on =>
        {
            Preferences.SetInt(LogAtStartKey, on ? 1 : 0);
            Preferences.Save();
        };
        // The device's own id stands in when the service is missing or its id is null or empty.
        deviceIDText.Value = KivSDK.GetService<IKivPassport>()?.KIV_DEVICE_ID is { Length: > 0 } id ? id : Device.Info.Id;
    }
}
