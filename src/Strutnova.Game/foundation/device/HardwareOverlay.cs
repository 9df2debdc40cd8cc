namespace Strutnova.Game.Foundation;

/// <summary>Shows the hardware score and what it was made from, over everything else.</summary>
internal sealed class HardwareOverlay : Behaviour
{
    private const int AboveAllScreens = 1000;
    private const float Margin = 32;

    // Clear of the buttons in the screens' top corners, and tall enough for every line of the facts.
    private static readonly Vector2 PanelSize = new(1016, 760);
    private static readonly Vector2 PanelCorner = new(Margin, -200);

    public static readonly Template<HardwareOverlay> Template = new(() =>
    {
        var root = Canvas.Create(nameof(HardwareOverlay), AboveAllScreens).Owner;
        var overlay = root.Add<HardwareOverlay>();
        var panel = RectTransform.Create("Panel", root.Transform);
        panel.Size = PanelSize;
        panel.Pin(Vector2.UnitY, PanelCorner);
        panel.Owner.Add(new Image { Color = Color.Black.WithAlpha(0.65f), Radius = Margin });
        var text = RectTransform.Create("Facts", panel);
        text.Stretch(Margin);
        var label = overlay.label = text.Owner.Add<Text>();
        (label.Align, label.VerticalAlign, label.FontSize, label.Color, label.Wrap) = (Align.Start, Align.Start, 36, Color.White, true);
        return overlay;
    });

    private Text label = null!;

    protected override void OnFrame()
    {
        var hardware = HardwareInfo.Instance;
        var profile = DeviceProfile.GetDeviceProfile();
        label.Value = $"\n\nFPS: {Clock.DrawnFrames / Clock.RealTime:0}\n\nHSCORE: {hardware.userHardwareScore:0} - {profile} "
            + $"\n\n {hardware.userHardware} \n\n {hardware.GetWarnings()}";
    }
}
