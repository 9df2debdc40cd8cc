/*
 * Builds the advertising panel: a section for all boards, one for the selected board type, and the
 * two commands below them. The controls are blank after Build; RefeshView fills them on the first
 * frame, and OnSaveClicked reads them back.
 */
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.Tools.ToolWidgets;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Tools;

public sealed partial class NativeAdsTool
{
    /// <summary>
    /// One picker and one set of board fields serve all types. Choosing another type saves the
    /// fields to the old board and loads the new one.
    /// </summary>
    private readonly OptionPicker boardType = OptionPicker.Build("Board");

    private ToggleSlide enableAnzu = null!, enableStat = null!, boardShrink2Fit = null!, boardEnable = null!;
    /// <summary>
    /// Numbers are edited as text, so they are only checked when they are saved.
    /// </summary>
    private TextInput totalAdsShow = null!, distanceAds = null!, firstAdsStartZ = null!;
    private TextInput boardChannelName = null!, boardSide = null!, boardWidth = null!, boardHeight = null!;
    private TextInput boardScale = null!, boardRotateY = null!, boardPosX = null!, boardPosY = null!;

    public static NativeAdsTool Build()
    {
        // Created ahead of the layout, because the out arguments and the button handlers refer to
        // it. It is added to the finished page at the end.
        var tool = new NativeAdsTool();
        // Only the arrows raise this. ShowBoard moves the picker with Show, which raises nothing,
        // so the two cannot call each other in a loop.
        tool.boardType.Changed = tool.OnBoardTypeValueChanged;
        return Panel("Native ads", tool.OnBackClicked,
            Scroll(Column(
                Section("All boards",
                    SwitchLine("Show boards", out tool.enableAnzu),
                    SwitchLine("Statistics", out tool.enableStat),
                    FieldLine("Number", out tool.totalAdsShow),
                    FieldLine("Spacing", out tool.distanceAds),
                    FieldLine("First at", out tool.firstAdsStartZ)),
                Section("Board type",
                    tool.boardType,
                    SwitchLine("In use", out tool.boardEnable),
                    FieldLine("Channel", out tool.boardChannelName),
                    FieldLine("Side", out tool.boardSide),
                    FieldLine("Width", out tool.boardWidth),
                    FieldLine("Height", out tool.boardHeight),
                    FieldLine("Scale", out tool.boardScale),
                    FieldLine("Rotation", out tool.boardRotateY),
                    FieldLine("Position x", out tool.boardPosX),
                    FieldLine("Position y", out tool.boardPosY),
                    SwitchLine("Shrink to fit", out tool.boardShrink2Fit)))),
            Row(
                Command("Defaults", Tone.Primary, tool.OnResetDefaultClicked, Icon.Replay),
                Command("Save", Tone.Confirm, tool.OnSaveClicked, Icon.Check))).Owner.Add(tool);
    }
}
