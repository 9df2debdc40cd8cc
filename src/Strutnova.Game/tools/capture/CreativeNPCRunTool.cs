/*
 * Collects the size, speed, start distance, duration and cast of a crowd, and hands them to a
 * CreativeNPCRun. Build wires each widget to a handler that stores its value in a public field,
 * and OnEnable writes those fields back into the widgets, so the fields hold the settings between
 * openings. OnActiveBtnClick passes them on together, then hides the panels.
 */
using System.Globalization;
using Strutnova.Game.Run;
using Strutnova.Game.UI;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Tools;

/// <summary>The panel that sets up a crowd of runners and sends it off.</summary>
public sealed class CreativeNPCRunTool : Behaviour
{
    private const int MostRunners = 100;
    private const int LowestSpeed = 15;
    private const int HighestSpeed = 120;
    /// <summary>
    /// Bounds a typed distance on both sides of zero, from -1000 to 1000.
    /// </summary>
    private const float LongestDistance = 1000;
    private const float LongestDuration = 1000;
    private const float CameraHoldSeconds = 4;

    private static readonly PerLaunch<CreativeNPCRunTool?> instance = new();

    public Template<CreativeNPCRun> prefab = CreativeNPCRun.Template;
    public Text sliderNumberText = null!;
    public Text sliderSpeedText = null!;
    public Slider numberSlider = null!;
    public Slider speedSlider = null!;
    public TextInput distanceInputField = null!;
    public TextInput durationInputField = null!;
    public CharacterList npcList = null!;
    public CinematicAsset? cinematicAsset;
    public int number = 25;
    public int speed = 50;
    public float startDistance = -50;
    public float duration = 30;
    public CreativeNPCRun? creativeNPCRun;

    public static CreativeNPCRunTool? Instance => instance.Value;

    /// <summary>
    /// Turns true once OnCreate has registered a tool. It does not tell whether the panel is open
    /// or a crowd is out.
    /// </summary>
    public static new bool IsRunning => Instance != null;

    /// <summary>
    /// The widgets are stored in the tool's fields while the popup's arguments are evaluated, so
    /// all that OnEnable reads is set before the tool joins the popup's owner.
    /// </summary>
    public static CreativeNPCRunTool Build()
    {
        var tool = new CreativeNPCRunTool();
        var popup = Popup("CAPTURE_CROWD", tool.OnCloseBtnClick,
            Setting(tool.sliderNumberText = Label.Plain(), tool.numberSlider = Range("Amount", 1, MostRunners, tool.OnSliderNumberChanged)),
            Setting(
                tool.sliderSpeedText = Label.Plain(),
                tool.speedSlider = Range("Speed", LowestSpeed, HighestSpeed, tool.OnSliderSpeedChanged)),
            Entry("Distance", "CAPTURE_DISTANCE", tool.OnDistanceChanged, out tool.distanceInputField),
            Entry("Duration", "CAPTURE_DURATION", tool.OnDurationChanged, out tool.durationInputField),
            tool.npcList = CharacterList.Build("Runners", "CINEMATIC_CAST").Also(list => list.isToggle = true),
            PushButton("SendCrowd", Tone.Confirm, tool.OnActiveBtnClick, Icon.Play, "PLAY"));
        return popup.Owner.Add(tool);
    }

    public void OnActiveBtnClick()
    {
        // The panel outlives the scene, and with it the track that a crowd needs.
        if (GameManager.Instance == null)
        {
            return;
        }

        // The run is kept in the field, so a later press calls Init again on the same one with the
        // current settings.
        if (creativeNPCRun == null)
        {
            creativeNPCRun = prefab.Instantiate();
        }

        creativeNPCRun.Init(new CreativeNPCRun.CreativeNPCRunConfig
        {
            number = number,
            speed = speed,
            startDistance = startDistance,
            duration = duration,
            npcIds = npcList.SelectedItems.ConvertAll(item => item.itemData.id),
        });
        GMTool.HideCreativeTool();
        GUIManager.instance.Hide<Settings>();
        if (GMTool.UseCreativeCamera2)
        {
            GameManager.Instance.cameraSwitcher.SwitchStartToMain(CameraHoldSeconds);
        }
    }

    public void OnCloseBtnClick() => GMTool.HideCreativeTool();

    public void OnSliderNumberChanged(float value)
    {
        number = (int)value;
        UpdateLabels();
    }

    public void OnSliderSpeedChanged(float value)
    {
        speed = (int)value;
        UpdateLabels();
    }

    /// <summary>
    /// A negative distance is allowed, as the default of -50 shows. Typing -1500 stores -1000.
    /// </summary>
    public void OnDistanceChanged(string text) => Read(text, ref startDistance, -LongestDistance, LongestDistance);

    /// <summary>
    /// Typing -5 stores 0, and 5000 stores 1000.
    /// </summary>
    public void OnDurationChanged(string text) => Read(text, ref duration, 0, LongestDuration);

    protected override void OnCreate() => instance.Value = this;

    protected override void OnEnable()
    {
        numberSlider.SetSilently(number);
        speedSlider.SetSilently(speed);
        // A cast that was set beforehand is kept; otherwise the shipped one fills the field at the
        // first opening.
        npcList.Init((cinematicAsset ??= CinematicAsset.Shipped).CharacterCells());
        UpdateLabels();
    }

    private static RectTransform Setting(Text caption, Element control) => Row(caption.Heading(42).Leading().Wide(330), control);

    /// <summary>
    /// The tuple assigns from left to right, so the handler comes after the limits. Called any
    /// earlier, it would reach UpdateLabels while Build has not yet made the distance and duration
    /// fields.
    /// </summary>
    private static Slider Range(string name, int min, int max, Action<float> changed) => SliderBar(name, Tone.Accent)
        .Also(slider => (slider.Min, slider.Max, slider.WholeNumbers, slider.Changed) = (min, max, true, changed));

    /// <summary>Read when the typing ends, because the field is then rewritten with the value.</summary>
    private static RectTransform Entry(string name, string key, Action<string> entered, out TextInput field) =>
        Setting(Label.Key(key), field = Field(name, key).Also(input => input.EditEnded = entered));

    /// <summary>
    /// Takes a decimal point but no thousands separator: "12.5" is read, "1,000" is refused.
    /// Refused text changes neither the setting nor the labels. NaN parses as a float but fits no
    /// range, so it is turned away before the clamp.
    /// </summary>
    private void Read(string text, ref float setting, float min, float max)
    {
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && !float.IsNaN(value))
        {
            setting = Maths.Clamp(value, min, max);
            UpdateLabels();
        }
    }

    private void UpdateLabels()
    {
        (sliderNumberText.Value, sliderSpeedText.Value) = ($"Amount: {number}", $"Speed: {speed}");
        // Written in the same culture that Read parses with, so 12.5 comes back as 12.5 whatever
        // the machine's language.
        distanceInputField.SetSilently(startDistance.ToString(CultureInfo.InvariantCulture));
        durationInputField.SetSilently(duration.ToString(CultureInfo.InvariantCulture));
    }
}
