/*
 * Edits one configuration record that is shared for the launch, taken from the preferences or else
 * from the defaults. RefeshView copies the record into the controls, and ShowBoard does so for the
 * selected board. In the other direction SaveCurrentBoard and Take check each field and write it
 * to the record. OnSaveClicked stores the record only when every field has passed, then tells the
 * listener and closes the panel.
 */
using System.Text.Json;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.Tools.ToolWidgets;

namespace Strutnova.Game.Tools;

/// <summary>The developer's panel for the advertising boards, and the record that it stores.</summary>
public sealed partial class NativeAdsTool : Behaviour
{
    private const string ConfigKey = "NATIVE_ADS_CONFIG_TOOL";

    private static readonly PerLaunch<NativeAdsConfigTool?> nativeAdsConfig = new();
    private static readonly PerLaunch<Action?> changed = new();

    /// <summary>
    /// The board whose values are in the fields, which can briefly differ from the picker's choice.
    /// </summary>
    private int boardTypeIndexSelected;

    public static Action? OnNativeConfigChanged { get => changed.Value; set => changed.Value = value; }

    /// <summary>
    /// Read on first use and then kept, so that the game and this panel see the same object.
    /// </summary>
    public static NativeAdsConfigTool NativeAdsConfigTool =>
        nativeAdsConfig.Value ??= ReadStored() ?? NativeAdsConfigTool.GetDefaultNativeAdsConfig();

    public void OnSaveClicked()
    {
        var record = NativeAdsConfigTool;
        // Comes first, because the visible board may hold edits that no change of type has saved
        // yet.
        if (!SaveCurrentBoard())
        {
            return;
        }

        (record.isEnable, record.isEnableStat) = (enableAnzu.isOn, enableStat.isOn);
        // Whole numbers only, so "2.5" is refused. Accept also runs on a failure, to colour the
        // border.
        if (!Accept(totalAdsShow, int.TryParse(totalAdsShow.Value, out var total)))
        {
            return;
        }

        record.totalAdsShow = total;
        if (Take(distanceAds, ref record.distanceAds) && Take(firstAdsStartZ, ref record.firstAdsStartZ))
        {
            // Stored before the listener is called, so that it finds the new settings in both
            // places.
            Preferences.SetString(ConfigKey, RecordJson.Write(record));
            Preferences.Save();
            OnNativeConfigChanged?.Invoke();
            GMTool.HideNativeAdsTool();
        }
    }

    public void OnResetDefaultClicked()
    {
        // Replaces the record in memory only. The stored one stays until a save.
        nativeAdsConfig.Value = NativeAdsConfigTool.GetDefaultNativeAdsConfig();
        RefeshView();
    }

    public void OnBackClicked() => GMTool.HideNativeAdsTool();

    protected override void OnFirstFrame() => RefeshView();

    /// <summary>Null when nothing usable is stored.</summary>
    private static NativeAdsConfigTool? ReadStored()
    {
        try
        {
            var stored = RecordJson.Read<NativeAdsConfigTool>(Preferences.GetString(ConfigKey));
            // ShowBoard(0) needs at least one board, and each picker index must fit both lists.
            // Four boards with three names are refused, and the defaults are used.
            return stored?.boardTypeDic is { Count: > 0 } boards && boards.Count == stored.boardTypeNames?.Count ? stored : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Changes the value only if the text is a finite number. Callers chain it with &amp;&amp;, so
    /// fields after the first bad one are neither read nor marked.
    /// </summary>
    private static bool Take(TextInput field, ref float value)
    {
        var isNumber = Accept(field, TryRead(field.Value, out var number));
        value = isNumber ? number : value;
        return isNumber;
    }

    /// <summary>Marks the field that stops a save.</summary>
    private static bool Accept(TextInput field, bool isValid)
    {
        // Valid input also restores the normal border, which clears the mark of an earlier
        // attempt.
        field.Get<Image>()!.BorderColor = isValid ? Palette.PaperEdge : Palette.Primary;
        return isValid;
    }

    private void RefeshView()
    {
        var record = NativeAdsConfigTool;
        (enableAnzu.isOn, enableStat.isOn) = (record.isEnable, record.isEnableStat);
        totalAdsShow.Value = $"{record.totalAdsShow}";
        (distanceAds.Value, firstAdsStartZ.Value) = (Written(record.distanceAds), Written(record.firstAdsStartZ));
        ShowBoard(0);
    }

    private void OnBoardTypeValueChanged(int index)
    {
        // The picker already shows the new type, but the fields still hold the old board, and that
        // is where they are saved.
        if (SaveCurrentBoard())
        {
            ShowBoard(index);
        }
        else
        {
            // A bad number keeps the old board open, so the picker is moved back to match the
            // fields.
            boardType.Show(NativeAdsConfigTool.boardTypeNames, boardTypeIndexSelected);
        }
    }

    private void ShowBoard(int index)
    {
        // The index is stored along with the lookup, so that the next save goes to the board shown
        // here.
        var board = NativeAdsConfigTool.boardTypeDic[boardTypeIndexSelected = index];
        boardType.Show(NativeAdsConfigTool.boardTypeNames, index);
        (boardChannelName.Value, boardSide.Value) = (board.channelName, board.side);
        (boardWidth.Value, boardHeight.Value, boardScale.Value) = (Written(board.width), Written(board.height), Written(board.scale));
        (boardRotateY.Value, boardPosX.Value, boardPosY.Value) = (Written(board.rotateY), Written(board.posX), Written(board.posY));
        (boardShrink2Fit.isOn, boardEnable.isOn) = (board.shrink2Fit, board.enable);
    }

    /// <summary>Stops at the first field that holds no number, and answers false.</summary>
    private bool SaveCurrentBoard()
    {
        var board = NativeAdsConfigTool.boardTypeDic[boardTypeIndexSelected];
        (board.channelName, board.side) = (boardChannelName.Value.Trim(), boardSide.Value.Trim());
        var isValid = Take(boardWidth, ref board.width) && Take(boardHeight, ref board.height) && Take(boardScale, ref board.scale)
            && Take(boardRotateY, ref board.rotateY) && Take(boardPosX, ref board.posX) && Take(boardPosY, ref board.posY);
        // The switches cannot be invalid, so they are copied once all the numbers have passed.
        if (isValid)
        {
            (board.shrink2Fit, board.enable) = (boardShrink2Fit.isOn, boardEnable.isOn);
        }

        return isValid;
    }
}
