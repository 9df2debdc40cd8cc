/*
 * Builds the overrides panel from sections of switches and sliders, each bound to a setting by a
 * pair of read and write functions. Flag and Dial create the control, connect its change event to
 * the writer and add a refresher that loads the current value. A new setting therefore needs just
 * one line in a section. Settings that are plain stored fields go through Store, while those that
 * need their own handling name a method or write elsewhere.
 */
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.Tools.ToolWidgets;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Tools;

public sealed partial class DevTool
{
    /// <summary>
    /// Returns the field itself, not its value, so that one lambda serves for both reading and
    /// writing. It is evaluated on each use, so the row holds on to no particular object.
    /// </summary>
    private delegate ref bool StoredSwitch();

    public static DevTool Build()
    {
        // Exists before the layout, since each section is an instance method that adds its
        // refreshers to this object.
        var tool = new DevTool();
        return Panel("Overrides", tool.OnCloseClick,
            Row(
                Command(tool.pauseText = Label.Plain(PauseCaption), Tone.Confirm, tool.OnPauseClick, Icon.Pause),
                RoundButton("Restart", Tone.Primary, tool.OnRestart, Icon.Replay),
                RoundButton("MainMenu", Tone.Primary, tool.OnMenuClick, Icon.Home),
                RoundButton("SongLog", Tone.Diamond, tool.ShowLogViewer, Icon.Document)),
            Scroll(Column(tool.RunSection(), tool.TuningSection(), tool.TrackSection(), tool.FootageSection(), tool.SystemSection())))
            .With(Plate(Label.Plain("FPS").Outlined(36), tool.fpsText = Label.Plain().Outlined(36))
                .At(Anchor.TopRight, Space.Margin, Space.XL))
            .Owner.Add(tool);
    }

    /// <summary>
    /// The lambdas with ref bind straight to a stored field. Immortal and endless mode go through
    /// methods of their own, and auto play is written directly to GameManager.
    /// </summary>
    private Image RunSection() => Section("Run",
        Flag("Immortal", () => Held.immortal, ToggleImmortalMode),
        Flag("Auto play", () => GameManager.autoPlay, on => GameManager.autoPlay = on),
        Flag("Endless mode", () => Held.enableEndless, ToggleEndless),
        Flag("Rival", () => ref Held.enableNPC),
        Flag("Several rivals", () => ref Held.enableMultipleNPC),
        Flag("Battle races", () => ref Held.enableBattleRacing),
        Flag("Full progression reward", () => ref Held.maxProgressUnlock),
        Flag("Song list in the level flow", () => ref Held.enableFlowSonglist),
        Flag("Always teach balancing", () => ref Held.alwaysShowTutBalance));

    /// <summary>
    /// The two numbers are the ends of the slider. The text before the colon also names the slider,
    /// so it should differ from dial to dial.
    /// </summary>
    private Image TuningSection() => Section("Tuning",
        Dial("Drag: {0}", 0.1f, 5, () => Held.dragSensitive, SliderDragSensitiveChanged),
        Dial("Balance sensitive: {0}", 0.1f, 5, () => Held.balanceSensitive, SliderBalanceSensitiveChanged),
        Dial("Balance force: {0}", 0, 20, () => Held.balanceForce, SliderBalanceForceChanged),
        Dial("Balance speed ratio: {0}", 0.1f, 1, () => Held.balanceSpeedRatio, value => Store(ref Held.balanceSpeedRatio, value)),
        Dial("NPC distance: {0}", 0, 100, () => Held.npcDistance, value => Store(ref Held.npcDistance, value)));

    /// <summary>
    /// Random lanes are read from GameManager, not from the stored settings, so that switch shows
    /// the state the game is using.
    /// </summary>
    private Image TrackSection() => Section("Track",
        Flag("Random lanes", () => GameManager.enableRandomLane, ToggleRandomLane),
        Flag("Note numbers", () => Held.showNoteIndex, ToggleNoteIndex),
        Flag("Bridges for rails", () => ref Held.enableForceBridge),
        Flag("Random obstacle in a group", () => ref Held.randomObstacleInGroup),
        Flag("Buckets", () => ref Held.useBucket),
        Flag("New rails", () => ref Held.useNewSlider),
        Flag("New ending", () => ref Held.useNewEnd),
        Flag("Beach balls", () => ref Held.useBall),
        Flag("Diamond effect", () => ref Held.coinCollectEffect));

    /// <summary>
    /// Each of these is a plain stored field, so switching it does nothing beyond Store.
    /// </summary>
    private Image FootageSection() => Section("Footage",
        Flag("Red bunny by default", () => ref Held.useRedBunny),
        Flag("Creative camera", () => ref Held.useCreativeCamera),
        Flag("First-person camera", () => ref Held.usePOVCamera),
        Flag("New character on each note", () => ref Held.randomCharacterOnBeat),
        Flag("Taps hide the interface", () => ref Held.hideGameUI));

    /// <summary>
    /// Without an audio player, the mixer switch reads as off and a change to it does nothing.
    /// </summary>
    private Image SystemSection() => Section("System",
        Flag("Event log", () => Held.eventLog, ToggleEventLog),
        Flag("Debug song list", () => ref Held.debugSongList),
        Flag("Low-latency player", () => Held.useSuperpowered, ToggleLowLatency),
        Flag("Music through the mixer", () => AudioPlayer.Instance?.isUseMixer ?? false, on => AudioPlayer.Instance?.OnGMMixer(on)),
        Flag("Combine meshes", () => ref Held.combineMeshRuntime),
        Flag("Fewer guests at low quality", () => ref Held.reduceNPC),
        Flag("Banner", () => ref Held.enableBannerAds),
        Flag("Banner at the bottom", () => ref Held.bannerAdsIsBottom),
        Flag("Device clock", () => ref Held.useLocalTime),
        Flag("Test the ad mediation", () => ref Held.testIronSource),
        Command("Clear data and quit", Tone.Primary, ClearData, Icon.Warning));

    /// <summary>
    /// Turns the single reference into the reader and writer that the other overload expects, with
    /// Store doing the write.
    /// </summary>
    private RectTransform Flag(string caption, StoredSwitch field) => Flag(caption, () => field(), on => Store(ref field(), on));

    private RectTransform Flag(string caption, Func<bool> read, Action<bool> write)
    {
        var line = SwitchLine(caption, out var toggle);
        toggle.onValueChanged = write;
        // Reads the setting again at every refresh, so the switch also follows changes made
        // outside this panel.
        refreshers.Add(() => toggle.isOn = read());
        return line;
    }

    private RectTransform Dial(string format, float min, float max, Func<float> read, Action<float> write)
    {
        // "Drag: {0}" gives the name "Drag".
        var line = SliderLine(format.Split(':')[0], min, max, out var slider, out var label);
        slider.Changed = value =>
        {
            // Two decimals keep the label short: 1.23456 is written as 1.23.
            write(MathF.Round(value, 2));
            // Reads the setting back, so the slider and label show the value that was really kept,
            // not the raw position of the handle.
            Refresh();
        };
        // The same function serves a refresh of the whole panel, which gives the label its first
        // text.
        refreshers.Add(Refresh);
        return line;

        void Refresh()
        {
            // Silent, because raising Changed here would write the value and refresh again without
            // end.
            slider.SetSilently(read());
            // With 1.5 stored, "Drag: {0}" becomes "Drag: 1.5" in any language setting.
            label.Value = format.Replace("{0}", Written(read()));
        }
    }
}
