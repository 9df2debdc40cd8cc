namespace Strutnova.Game.Foundation;

/// <summary>Shows the hardware score and what it was made from, over everything else.</summary>
internal sealed class HardwareOverlay : Behaviour
{
    private const int AboveAllScreens = 1000;

    public static readonly Template<HardwareOverlay> Template = new(() =>
    {
        var root = Canvas.Create(nameof(HardwareOverlay), AboveAllScreens).Owner;
        var overlay = root.Add<HardwareOverlay>();
        var label = overlay.label = root.Add<Text>();
        (label.Align, label.VerticalAlign, label.FontSize, label.Outline, label.Wrap) = (Align.Start, Align.Start, 32, 3, true);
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
