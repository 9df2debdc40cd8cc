/*
 * Lets a developer change overrides, pause, restart or leave the run, and reach the log viewer. A
 * control whose value is kept passes a ref to a field of Held into Store, which sets it and calls
 * Save, so the change is written to the preferences and RunOptions is refreshed at once. Held
 * starts a record from the game's live values when there is none, so the first change also stores
 * the other fields. Pausing goes through SetPause, which keeps isPause, the button's caption and
 * the clock in step.
 */
using System.Globalization;
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Strutnova.Game.UI;

namespace Strutnova.Game.Tools;

/// <summary>The developer's settings panel, and the stored record of overrides that it edits.</summary>
public sealed partial class DevTool : Behaviour
{
    private const string PauseCaption = "PAUSE";

    /// <summary>For each control, what makes it show the present value.</summary>
    private readonly List<Action> refreshers = [];

    private Text pauseText = null!;
    private Text fpsText = null!;
    private bool isPause;

    private static SaveConfig Held => CreateDefaultConfig();

    /// <summary>
    /// The ?. operator ignores any == that a type defines, so this test turns an instance that
    /// merely compares equal to null into a real null for the callers.
    /// </summary>
    private static GameManager? CurrentRun => GameManager.Instance == null ? null : GameManager.Instance;

    /// <summary>
    /// Changes the live value only: it does not go through Store, so nothing is saved.
    /// </summary>
    public void ToggleRandomLane(bool isOn) => GameManager.enableRandomLane = isOn;

    public void ToggleEventLog(bool isOn)
    {
        Log.Info("[Tool] " + isOn);
        AnalyticService.Instance.SetShowDebugLog(isOn);
        Store(ref Held.eventLog, isOn);
    }

    public void ToggleImmortalMode(bool isOn) => Store(ref Held.immortal, isOn);

    public void ToggleNoteIndex(bool isOn) => Store(ref Held.showNoteIndex, isOn);

    public void ToggleEndless(bool isOn) => Store(ref Held.enableEndless, isOn);

    public void SliderDragSensitiveChanged(float value) => Store(ref Held.dragSensitive, value);

    public void SliderBalanceSensitiveChanged(float value) => Store(ref Held.balanceSensitive, value);

    public void SliderBalanceForceChanged(float value) => Store(ref Held.balanceForce, value);

    public void OnPauseClick()
    {
        SetPause(!isPause);
        if (isPause)
        {
            CurrentRun?.Pause();
        }
        else
        {
            CurrentRun?.Resume();
        }
    }

    public void OnRestart()
    {
        ClearPause();
        CurrentRun?.Replay();
    }

    public void OnMenuClick()
    {
        OnPauseClick();
        ClearPause();
        GUIManager.instance.Show<MainMenu>();
    }

    public void OnCloseClick() => GMTool.HideDevTool();

    public void ClearData() => DataWipe.QuitAndClearPreferences();

    public void ShowLogViewer()
    {
        GMTool.Hide();
        GMTool.Instance.simpleLogViewer.Owner.SetActive(true);
        GMTool.Instance.simpleLogViewer.Show();
    }

    /// <summary>Lets time run again, since whatever comes next could not start without it.</summary>
    internal void ClearPause() => SetPause(false);

    protected override void OnEnable() => refreshers.ForEach(refresh => refresh());

    /// <summary>
    /// The invariant culture fixes the format, so 59.94 shows as 59.9400 on any device.
    /// </summary>
    protected override void OnFrame() => fpsText.Value = GMTool.Instance.FPS.ToString("N4", CultureInfo.InvariantCulture);

    /// <summary>
    /// The ref argument is evaluated before the call, so Held has already made sure of a record by
    /// the time Save writes Config.
    /// </summary>
    private static void Store<T>(ref T field, T value)
    {
        field = value;
        Save();
    }

    private static void ToggleLowLatency(bool isOn)
    {
        AudioPlayer.Instance?.OnGMSuperpowerd(isOn);
        Store(ref Held.useSuperpowered, isOn);
    }

    private void SetPause(bool paused)
    {
        isPause = paused;
        pauseText.Value = paused ? "CONTINUE" : PauseCaption;
        Clock.Scale = paused ? 0 : 1;
    }
}
